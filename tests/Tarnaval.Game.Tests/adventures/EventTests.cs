/*
 * Drives the event screens: countdowns, the flag match, the two star paths and the giant. Server
 * replies are edited, replaced, refused or dropped before the popup that reads them is opened or
 * reloaded. The cases then compare the requests sent, the toasts and sounds, and the saved player
 * before and after. Rewards are checked against the saved state, so a step that paid twice would
 * be noticed.
 */
namespace Tarnaval.Game.Tests.Adventures;

public class EventTests
{
    [Fact]
    public void A_closed_event_counts_down_within_the_day_and_does_not_open()
    {
        using var game = GameDriver.AtVillage();
        // 26 hours, 5 minutes and 30 seconds show as 02:05, because whole days are left out of the
        // hours. The seconds are not checked, as they keep running.
        game.Network.Edit("eventot/data", entries =>
            entries[1] = Json.Object(("st", 0), ("type", "time"), ("top", "in {0}"), ("tim", QuorPrefs.ServerTime + 26 * 3600 + 5 * 60 + 30)));
        game.Tap("ShowEventsPopup").Tap("Enter_PathStar4");

        Assert.Contains(game.Texts<EventsPopup>(), text => text.StartsWith("in 02:05:", StringComparison.Ordinal));
        Assert.Equal("این بخش غیر فعال است", game.Toasts[^1]);
        Assert.False(game.IsOpen<FourStarPathPopup>());
        Assert.True(game.Tap("Enter_BlackMarket").IsOpen<BlackMarketPopup>());
    }

    [Fact]
    public void Flag_steps_are_offered_one_at_a_time_and_a_refusal_is_no_gift()
    {
        // Three quarters of the goal is enough for both steps, so step 2 is held back just by step
        // 1 not being collected yet.
        using var game = GameDriver.AtVillage().Arrange(player => player.FlagProgress = player.FlagProgress! with { Score = player.FlagProgress.Goal * 3 / 4 });
        var before = game.Saved;
        game.Tap("ShowEventsPopup").Tap("Enter_FlagMatch");
        Assert.Equal("cc0d=parjam&ccto=gdada", game.Network.Sent("parjam/gdada").Single().Own);
        Assert.False(game.CanTap("Step2/Collect"));

        // The refused request gives the "No" toast, plays no sound and leaves step 1 on offer. It
        // also counts as sent, which is why the list below skips one.
        game.Network.Refuse("parjam/cooll");
        game.Tap("Step1/Collect");
        Assert.DoesNotContain("Collect2", game.Sounds);

        game.Tap("Step1/Collect").Tap("Step2/Collect");
        Assert.Equal(["cc0d=parjam&ccto=cooll&coln=1", "cc0d=parjam&ccto=cooll&coln=2"], game.Network.Sent("parjam/cooll").Skip(1).Select(sent => sent.Own));
        Assert.Equal(["No", "هدیه به انبار اضافه شد", "هدیه به انبار اضافه شد"], game.Toasts);
        Assert.Equal((6, 1), (Gained(Item.BannerCloth), Gained(Item.SilverToken)));
        Assert.False(game.CanTap("FlagMatchPopup/Collect"));

        int Gained(Item item) => game.Saved.Count(item) - before.Count(item);
    }

    [Fact]
    public void The_flag_match_survives_a_bar_end_of_zero_and_reloads_when_the_game_returns()
    {
        using var game = GameDriver.AtVillage();
        // A bar end of zero would be a divisor of zero if a step were placed by its share of the
        // bar, so the step must still be there and usable.
        game.Network.Edit("parjam/gdada", match => match["md"] = 0);
        game.Tap("ShowEventsPopup").Tap("Enter_FlagMatch");
        Assert.True(game.CanTap("Step1/Collect"));

        game.World.SetPaused(true);
        game.World.SetPaused(false);
        // Step 1 stands .4 along a bar 1028 wide, measured from its middle: 411.2 - 514 = -102.8.
        Assert.Equal(.4f * 1028 - 514, game.Settle().Named("Step1").Single().Position.X, .01f);
        game.Back().World.SetPaused(false);
        // One request came from opening and one from the return. The second return happens with
        // the popup closed and must not ask again.
        Assert.Equal(2, game.Settle().Network.Sent("parjam/gdada").Count);
    }

    [Theory]
    [InlineData("Enter_PathStar4", "forstpt2", Item.Hide, 3, "52", false)]
    [InlineData("Enter_PathStar5", "fivstpt2", Item.Coins, 1500, "63", true)]
    public void Reached_steps_of_a_path_pay_once(string entrance, string module, Item item, int count, string gear, bool rings)
    {
        using var game = GameDriver.AtVillage().Tap("ShowEventsPopup").Tap(entrance);
        var before = game.Saved;
        game.Tap("Step1/NPath/Collect").Tap("Step2/GPath/Collect");
        Assert.Equal($"cc0d={module}&ccto=cooln&coln=1", game.Network.Sent(module + "/cooln").Single().Own);
        Assert.Equal($"cc0d={module}&ccto=coolg&coln=2", game.Network.Sent(module + "/coolg").Single().Own);
        Assert.Single(game.Named("Step1/NPath/Collected"));

        // Step 1 is already taken, step 3 is not reached yet, and -1 and 99 lie outside the path.
        // The method is called directly, since there may be no button to tap, and none of the four
        // may change the balance checked below.
        foreach (var takenOrUnreached in (string[])["1", "3", "-1", "99"])
        {
            game.World.Canvas.Tree().OfType<StarPathPopup>().Single().CollectN(takenOrUnreached);
            game.Settle();
        }

        Assert.Equal(4, game.Toasts.Count);
        Assert.Equal((before.Count(item) + count, before.Gear[gear] + 1), (game.Saved.Count(item), game.Saved.Gear[gear]));
        Assert.Equal(rings ? 2 : 0, game.Sounds.Count(sound => sound == "Collect2"));
    }

    [Theory]
    [InlineData("Enter_PathStar4", "k4star5p")]
    [InlineData("Enter_PathStar5", "k5star5p")]
    public void Five_bought_steps_appear_and_can_be_collected(string entrance, string product)
    {
        // The highest damage reaches all the steps, so that only the purchase stands between the
        // player and the extra ones.
        using var game = GameDriver.AtVillage().Arrange(player => player.StarPaths.Values.ToList().ForEach(path => path.Damage = Player.Most));
        game.Tap("ShowEventsPopup").Tap(entrance).Tap("Step19/GPath/Collect").Tap("BuyPlus5").Tap("Pay").Wait(12);
        Assert.Equal(product, game.Network.Sent("zdt2").Single()["product"]);

        game.Tap("Step24/GPath/Collect").Reveal("Step22/NPath/Collect").Tap("Step22/NPath/Collect");
        Assert.All((string[])["Step19/GPath", "Step22/NPath", "Step24/GPath"], step => Assert.Single(game.Named(step + "/Collected")));
        // The two rows are collected separately: taking step 24 in one leaves it untaken in the
        // other.
        Assert.Empty(game.Named("Step24/NPath/Collected"));
    }

    [Fact]
    public void A_path_keeps_its_steps_through_a_bad_reply_and_closes_when_it_ends()
    {
        using var game = GameDriver.AtVillage().Tap("ShowEventsPopup").Tap("Enter_PathStar5");
        var steps = game.Texts(game.Named("Step1").Single());
        // Neither an error nor a reply with empty lists may wipe the steps that are already shown.
        foreach (var reply in (string[])["""{"errr":"No"}""", """{"npath":[],"gpath":[]}"""])
        {
            game.Network.Replace("fivstpt2/gdada", reply);
            game.Find<FiveStarPathPopup>().Load();
            Assert.Equal(steps, game.Settle().Texts(game.Named("Step1").Single()));
        }

        // The end is set 3 seconds ahead, so the popup is still open right after the tap and has
        // closed after 4 more seconds.
        game.Network.Edit("fivstpt2/gdada", path => path["endt"] = QuorPrefs.ServerTime + 3);
        Assert.True(game.Tap("Step1/NPath/Collect").IsOpen<FiveStarPathPopup>());
        Assert.False(game.Wait(4).IsOpen<FiveStarPathPopup>());
    }

    [Fact]
    public void The_giant_is_never_attacked_with_another_modes_opponent()
    {
        using var game = GameDriver.AtVillage();
        // An opponent left over from another mode, with 400 health. With the giant's data refused,
        // the attack must not fall back on this one.
        QuorPrefs.WarUser = Json.Parse("""{"n":"left by a raid","sc":[[1,0,1,1,0,100,"g",400]]}""");
        game.Network.Refuse("qoljon/data");
        game.Tap("ShowAdventurePopup").Tap("Enter_FridayQool").Tap("AttackMonster");
        Assert.False(game.IsOpen<HamleChooseCardPopup>());

        game.Tap("AttackMonster");
        var sent = game.Network.Sent("hoomela/stoop1").Single();
        // The health in the opponent that is sent equals the giant's stored health, which shows
        // that it was replaced by the giant.
        Assert.Equal(("frqol", QuorPrefs.GetInt("mhl")), (sent["gt"], Json.Parse(sent["com"])["sc"][0][7].Int));
    }
}

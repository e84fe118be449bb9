/*
 * Tests cave runs: the damage rule, the climb with its rewards and energy cost, and the report
 * sent when it ends. OpenChooser leads from the village to the card chooser of one cave, from
 * where a team is picked and StartWar begins the climb. Where exact numbers matter, the server's
 * reply is replaced by small known floors; otherwise the saved player is compared before and
 * after.
 */
namespace Tarnaval.Game.Tests.Adventures;

public class CaveTests
{
    /// <summary>
    /// Damage is the attack less the defence, but not below half the attack rounded down: 100
    /// against 30 leaves 70, 7 against 10 leaves 3, and 1 against 9 leaves 0.
    /// </summary>
    [Theory]
    [InlineData(100, 30, 70)]
    [InlineData(100, 50, 50)]
    [InlineData(7, 10, 3)]
    [InlineData(1, 9, 0)]
    [InlineData(100, int.MaxValue, 50)]
    public void Defence_takes_at_most_half_of_an_attack(int attack, int defence, int damage) => Assert.Equal(damage, GharFloorPopup.Damage(attack, defence));

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_climb_grants_what_its_end_panel_shows_once(int cave)
    {
        using var game = OpenChooser(cave).Tap("AutoChoose");
        // Both are read before the start, since the start already takes energy.
        var (before, team) = (game.Saved, game.Find<GharChooseCardPopup>().UserCards);
        game.Network.Drop("advven/endghv3", afterServer: true);
        game.Tap("StartWar");
        Assert.Equal($"cc0d=advven&ccto=starghv3&gh={cave}&u={team}", game.Network.Sent("advven/starghv3").Single().Own);
        // Cave 1 costs 4 energy and cave 4 costs 7.
        Assert.Equal(before.Energy - 3 - cave, game.Saved.Energy);

        game.WaitUntil(() => game.CanTap("Leave"), "the end", 180).Settle();
        var shown = game.Find<GharFloorPopup>().Tree().OfType<RewardCell>().Where(cell => cell.Shown)
            .Select(cell => (cell.Picture.Sprite!.Name, cell.Count.Text));
        // Index runs before the filter, so each number is still the item's own place. The first
        // report's reply was lost and sent again, so a double payment would show up here as more
        // than the panel lists.
        var gained = game.Saved.ItemCounts.Zip(before.ItemCounts, (now, then) => now - then).Index().Where(entry => entry.Item != 0);
        Assert.Equal(gained.Select(entry => ($"items/{entry.Index}", $"{entry.Item}")).Order(), shown.Order());
        Assert.Equal(cave == 1, game.Network.Sent("advven/endghv3")[1]["flr"] == "9");
        Assert.True(game.Tap("Leave").CanTap("Enter_Ghar1"));
    }

    /// <summary>The card deals 30 a blow and loses 10 to each guard, of which a floor has one with 50 health.</summary>
    [Theory]
    [InlineData(100, "data=150&flr=4")]
    [InlineData(25, "data=80&flr=2")]
    [InlineData(20, "data=50&flr=2")]
    public void Wounds_are_carried_upward_and_the_report_counts_only_health_that_was_taken(int health, string report)
    {
        using var game = OpenChooser(1).Tap("AutoChoose");
        const string Floor = """[[1,0,1,1,0,9,"g",50,20,10]]""";
        // The leading empty list takes index 0, so the three guarded floors are 1 to 3, and
        // clearing them all reports floor 4.
        game.Network.Replace("advven/starghv3", $$$"""{"fid":"x7","fl":{"crds":[[],{{{Floor}}},{{{Floor}}},{{{Floor}}}],"rew":[]}}""");
        var card = game.Tap("Slot2/CardItem").Tap("Slot3/CardItem").Tap("Slot4/CardItem").Find<GharChooseCardPopup>().UserCards["g"];
        (card[7], card[8], card[9]) = (health, 40, 15);
        game.Tap("StartWar").Wait(10);

        Assert.Equal($"cc0d=advven&ccto=endghv3&{report}&fid=x7&gh=1", game.Network.Sent("advven/endghv3").Single().Own);
        Assert.Equal(["swhit1", "swhit2"], game.Sounds.Where(sound => sound.StartsWith("swhit", StringComparison.Ordinal)).Take(2));
        // The server knows no such run.
        Assert.Equal((false, true), (game.CanTap("Leave"), game.CanTap("Escape")));
        Assert.DoesNotContain(game.Find<GharFloorPopup>().Tree(), node => node is RewardCell { Shown: true });
    }

    [Fact]
    public void A_run_that_is_left_reports_nothing_and_cannot_claim_the_top()
    {
        using var game = OpenChooser(4).Tap("StartWar");
        // The first start had no card chosen and this one is a purple card in cave 4; each earns
        // its own toast.
        game.Tap($"Card{game.Find<CardsPopup>().CardItemDataList.First(card => card.col == "p").cInd}");
        Assert.Equal(["حداقل یک کارت برای جنگ انتخاب کنید", "امکان انتخاب کارت ویژه در غار آهنگر وجود ندارد"], game.Toasts);

        game.Tap($"Card{game.Find<CardsPopup>().CardItemDataList.First(card => card.col == "g").cInd}").Tap("StartWar").Wait(2);
        Assert.Equal(0, SoundManager.instace!.BgMusic.Volume);
        // The minute of waiting gives a climb that was still running time to finish and report,
        // which must not happen.
        game.Tap("Escape").Wait(60);
        Assert.Empty(game.Network.Sent("advven/endghv3"));
        Assert.Equal(.22f, SoundManager.instace.BgMusic.Volume);

        // A made-up report for a run that was not opened must be turned down by the server itself.
        QuorConnect.POST(Form.Action("advven", "endghv3").Add("data", 999_999).Add("flr", 9).Add("fid", 1).Add("gh", 4), null);
        Assert.Equal("گزارش این غارنوردی درست نیست", game.Settle().Toasts[^1]);
    }

    static GameDriver OpenChooser(int cave) => GameDriver.AtVillage().Tap("ShowAdventurePopup").Tap("Enter_Ghar").Wait(1).Tap($"Enter_Ghar{cave}").Wait(1);
}

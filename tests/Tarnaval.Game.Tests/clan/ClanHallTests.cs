/*
 * Checks the clan hall and its rules on both sides: what the screens let through and what the
 * server refuses when forms are forged. State is prepared by changing the realm inside Transact,
 * then the hall is used by taps, and the result is read back from the saved player and clan.
 * Further tests cover the succession of leaders, the weekly change of giant and the rankings.
 */
namespace Tarnaval.Game.Tests.Clan;

public class ClanHallTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_deleted_leader_leaves_an_heir_or_no_clan(bool hasMembers)
    {
        using var game = GameDriver.AtVillage();
        var leader = game.Saved;
        game.Server.Transact(realm =>
        {
            realm.Get<Alliance>(leader.ClanId)!.LeaderId = leader.Id;
            // Without members, the computer's lords are taken out of the clan, so nobody is left
            // to inherit it.
            realm.Where<Player>(nameof(Player.ClanId), leader.ClanId).FindAll(lord => lord.IsComputer && !hasMembers).ForEach(lord => lord.ClanId = 0);
            return true;
        });
        QuorConnect.POST(Form.Action("delacf"), null);
        game.Settle();

        var clan = game.Server.Transact(realm => realm.Get<Alliance>(leader.ClanId));
        // The heir must exist and belong to this same clan. A clan with a missing leader would
        // give null here as well, which is why the next line checks the clan itself.
        Assert.Equal(hasMembers ? leader.ClanId : null, clan == null ? null : game.Server.Transact(realm => realm.Get<Player>(clan.LeaderId))?.ClanId);
        Assert.Equal(hasMembers, clan != null);
    }

    [Fact]
    public void A_bad_amount_is_refused_and_no_coin_is_lost_or_made()
    {
        using var game = GameDriver.AtVillage().OpenHall().Tap("Donate");
        var before = (game.Saved.Count(Item.Coins), game.Saved.Count(Item.ClanCoinBag), game.SavedClan.Coins);
        // Empty, negative, zero, exponent form and a number too large for an int. The text stays
        // in the field, which shows that the popup neither closed nor cleared it.
        foreach (var amount in (string[])["", "-5", "0", "1e3", "99999999999999"])
        {
            game.Tap("Input").Type(amount).Tap("Btclick");
            Assert.Equal(amount, game.Find<InputPopup>().Input.Text);
        }

        game.Tap("InputPopup/Exit").Tap("AddKisePopup");
        // The Persian digit two is turned away here like the letter, so nothing is posted for it.
        foreach (var count in (string[])["", "-3", "۲", "x"])
            game.Tap("Tedad").Type(count).Tap("Ehda");
        Assert.Empty(game.Network.Sent("et5te/ehkiss"));
        // Skips the screen with the largest int, which the server must refuse because the player
        // does not own that many bags.
        Assert.True(game.Forge(Form.Action("et5te", "ehkiss").Add("tdt", int.MaxValue)).Refused);
        Assert.Equal(before, (game.Saved.Count(Item.Coins), game.Saved.Count(Item.ClanCoinBag), game.SavedClan.Coins));
    }

    [Fact]
    public void The_server_checks_leadership_membership_and_turns_itself()
    {
        using var game = GameDriver.AtVillage();
        var clan = game.SavedClan;
        Form Own(string action) => Form.Action("et5te", action).Add("etid", clan.Id);
        // These two succeed once and appear again among the forbidden forms, where the turn has
        // been used up.
        Assert.False(game.Forge(Own("miscoll").Add("mis", 1).Add("btnum", 1)).Refused);
        Assert.False(game.Forge(Form.Action("aseebet", "asihl")).Refused);
        // Mixes acts kept for the leader, repeated turns, a foreign clan and values out of range,
        // such as card 9999 or place 5. The fields are printed on failure to tell which form got
        // through.
        Form[] forbidden =
        [
            Own("etkk").Add("euid", clan.LeaderId - 1), Own("besliv"), Own("etrnnoi").Add("nam", "Mine"), Own("etrmmoi").Add("zinn", 5),
            Own("upett").Add("etw", 5),
            Own("miscoll").Add("mis", 1).Add("btnum", 1), Own("miscoll").Add("mis", 2).Add("btnum", 3), Form.Action("aseebet", "asihl"),
            Form.Action("et5te", "syncet").Add("etid", 1), Form.Action("et5te", "jeteh").Add("etid", 1),
            Form.Action("et5te", "colgif").Add("col", 4).Add("ind", "1-1"),
            Form.Action("boojet", "dfka").Add("cid", 9999).Add("plc", 1), Form.Action("boojet", "dfka").Add("cid", 1).Add("plc", 5),
        ];
        Assert.All(forbidden, form => Assert.True(game.Forge(form).Refused, string.Join(' ', form.Fields)));
    }

    [Fact]
    public void A_refusal_neither_shines_nor_sounds_like_success()
    {
        using var game = GameDriver.AtVillage();
        var (id, clan) = (game.Saved.Id, game.Saved.ClanId);
        // The player leads and is rich, so the requests are really sent and only the server's
        // refusal stops them. The tuple also serves as the result that Transact returns.
        game.Server.Transact(realm => (realm.Get<Alliance>(clan)!.LeaderId, realm.Get<Alliance>(clan)!.Coins) = (id, 1_000_000));
        // Sounds of opening the hall are dropped, so the final list holds those of the refused
        // attempts.
        game.OpenHall().Sounds.Clear();
        foreach (var (page, button, action) in ((string, string, string)[])
            [("Upgrade", "Upgrade1/Upgrade", "upett"), ("Missions", "Mission1/Collect1", "miscoll"), ("Gift", "Gift0/Collect", "colgif")])
        {
            game.Network.Refuse("et5te/" + action);
            game.Tap("Open" + page).Tap(button);
            Assert.Single(game.Network.Sent("et5te/" + action));
            Assert.DoesNotContain(game.Find<EtehadPopup>().Tree(), node => node.Get<Shine>()?.Playing == true);
            game.Tap("BackToHome");
        }

        // Click is put in front so that the comparison holds whether or not a click was recorded.
        // Any sound of success would add a third entry.
        Assert.Equal(["Click", "Refuse"], game.Sounds.Prepend("Click").Distinct().Order());
    }

    [Fact]
    public void Lists_longer_than_their_rows_and_cells_do_no_harm()
    {
        using var game = GameDriver.AtVillage().OpenHall().Tap("OpenGift");
        // The reply holds 40 gifts, but the page has room for 6, and the rest must be ignored.
        game.Network.Replace("et5te/colgif", $"[{string.Join(',', Enumerable.Repeat("[1,777]", 40))}]");
        game.Tap("Gift0/Collect").Wait(4);
        Assert.Equal(6, game.Texts<EtehadPopup>().Count(text => text == "777"));

        var power = QuorPrefs.GetInt("fpw");
        // Clan number i asks for the player's power plus i. Clan0 asks for exactly that power and
        // is open, while Clan1 asks for one more and is locked, so the minimum itself is enough.
        game.Network.Replace("et5te/lodets", $"[{string.Join(',', Enumerable.Range(0, 500).Select(i => $$"""{"etid":"{{i}}","min":{{power + i}}}"""))}]");
        game.Wait(3).Tap("BackToHome").LeaveClan();
        Assert.Equal((0, 1), (game.Named("Clan0/overLock").Count(), game.Named("Clan1/overLock").Count()));
    }

    [Fact]
    public void A_name_must_be_free_and_of_a_sound_length_and_the_minimum_power_keeps_the_weak_out()
    {
        using var leader = GameDriver.AtVillage().OpenHall().LeaveClan().Tap("Create");
        // The first three are too short, made of invisible marks, or too long. The last two are of
        // a sound length, so they fail because the name is taken, whatever the spacing or case.
        foreach (var name in (string[])["ab", "\u202E\u200F\u200F\u200F", new('x', 10_000), "باغ  انار", "silk caravan"])
            Assert.Equal(0, leader.Tap("Input").Type(name).Tap("Btclick").Saved.ClanId);
        // Quotes and markup are ordinary text in a name, and the wire has to carry them unchanged.
        leader.Tap("Input").Type("x'; DROP TABLE --").Tap("Btclick").Answer("ESetName", "<b>Bold</b>").Answer("ESetMinPower", "900000");
        Assert.Equal($"cc0d=et5te&ccto=etrnnoi&etid={leader.Saved.ClanId}&nam=<b>Bold</b>", leader.Wire("et5te/etrnnoi"));
        Assert.Equal($"cc0d=et5te&ccto=etrmmoi&etid={leader.Saved.ClanId}&zinn=900000", leader.Wire("et5te/etrmmoi"));

        using var weak = GameDriver.AtVillage(new DriverOptions { Beside = leader, Seed = 2 }).OpenHall().LeaveClan();
        // Two letters send no search, three do. "bol" finds "<b>Bold</b>", so the match ignores
        // case and may lie inside the name.
        weak.Tap("SearchField").Type("bo").Tap("Search").Tap("SearchField").Type("bol").Tap("Search").Tap("Join");
        Assert.Equal("cc0d=et5te&ccto=serteq&nam=bol", weak.Network.Sent("et5te/serteq").Single().Own);
        Assert.Equal((0, "برای عضویت حداقل قدرت 900000 لازم است"), (weak.Saved.ClanId, weak.Toasts[^1]));

        // The mill's upgrade button leads to the hall's upgrade page and must close the mill's
        // popup on the way.
        leader.Back().Visit("AsiabEtehad").Tap("UpgradeBt");
        Assert.True(leader.CanTap("Upgrade5/Upgrade"));
        Assert.False(leader.IsOpen<AsiabEtehadPopup>());
    }

    [Fact]
    public void A_fallen_giant_is_followed_by_a_stronger_one_and_gifts_and_missions_expire()
    {
        using var game = GameDriver.AtVillage();
        var (clan, gifts) = (game.SavedClan, game.Saved.ClanGifts);
        // Collects first, so that the mission's counter has something to lose when the week ends.
        game.Forge(Form.Action("et5te", "miscoll").Add("mis", 1).Add("btnum", 1));
        game.Server.Transact(realm => realm.Get<Alliance>(clan.Id)!.GiantHealth = 0);

        game.SkipDays(7);
        Assert.Equal(clan.GiantNumber + 1, game.SavedClan.GiantNumber);
        Assert.Empty(game.Saved.ClanGifts.Intersect(gifts));
        Assert.Equal(0, QuorPrefs.GetInt("etm1"));

        // Remembers the node in the shared game data. The battle puts the giant's present health
        // into its own opponent, and the shared entry must stay the same object, or later battles
        // would start from a changed value.
        var full = QuorPrefs.GC["et"]["qolz"][clan.GiantNumber + 1]["sc"][0][7];
        game.OpenHall().Tap("OpenMonster").Tap("AttackMonster");
        Assert.Equal(game.SavedClan.GiantHealth, QuorPrefs.WarUser["sc"][0][7].Int);
        Assert.Same(full, QuorPrefs.GC["et"]["qolz"][clan.GiantNumber + 1]["sc"][0][7]);
    }

    [Fact]
    public void The_rankings_mark_the_players_own_row_however_far_down_it_is()
    {
        // Leaves the player four cards, which makes the power low and puts the row far down the
        // table.
        using var game = GameDriver.AtVillage().Arrange(player => player.Cards.RemoveRange(4, player.Cards.Count - 4)).Tap("ShowRankingsPopup");
        // Single fails when no row or more than one is highlighted.
        List<string> OwnRow() => game.Texts(game.World.FindAll<RankingItem>().Single(cell => cell.Highlighted));
        game.Find<RankingsPopup>().Tree().OfType<ScrollView>().Single().Progress = 1;
        Assert.Contains(QuorPrefs.GetText("un"), OwnRow());
        Assert.Equal("cc0d=grank&ccto=fullu", game.Wire("grank/fullu"));

        game.Network.Refuse("grank/fullet");
        // After the refusal the players' table is still shown, and the next tap loads the clans,
        // where the highlighted row is that of the player's clan.
        Assert.Contains(QuorPrefs.GetText("un"), game.Tap("LoadEtehadRank").Texts<RankingsPopup>());
        game.Tap("LoadEtehadRank");
        Assert.Contains(game.SavedClan.Name.Fa, OwnRow());
        Assert.Equal("cc0d=grank&ccto=fullet", game.Wire("grank/fullet"));
    }
}

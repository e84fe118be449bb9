/*
 * Drives raids on other players through the village screen: the search for an opponent, the paid
 * spies, the attack, the leagues and ranking, the season's prize and the raids suffered while
 * away. Each test owns a GameDriver, taps its way into the popup and then compares the texts
 * shown, the requests sent and the saved player. The opponent passes from the search to the attack
 * in QuorPrefs.WarUser, and prices are read from GharatPopup.LeagueZone. The player or the network
 * has to be arranged before the tap that depends on it.
 */
namespace Tarnaval.Game.Tests.Adventures;

public class RaidTests
{
    const string Search = "qorj1i/soorin";

    [Fact]
    public void A_search_finds_a_match_and_only_paid_spies_show_its_coins_and_special_cards()
    {
        using var game = GameDriver.AtVillage().Tap("ShowGharatPopup");
        var before = game.Saved;
        Assert.Empty(game.Network.Sent(Search));

        game.Tap("GharatSearch");
        var (first, zone) = (QuorPrefs.WarUser, GharatPopup.LeagueZone);
        // The match lies within 40 percent of the own power: a team of 1,000 may meet anything
        // from 600 to 1,400.
        Assert.InRange(first["p"].Int, before.TeamPower * .6, before.TeamPower * 1.4);
        Assert.DoesNotContain(first["qc"].Text, game.Texts<GharatPopup>());
        Assert.Equal(4, game.World.FindAll<CardItem>().Count());

        // The server carries out the coin spy's request but its answer is lost, so the client must
        // ask again. The sum checked below holds each of the three prices once and would be off if
        // the repeat were charged too.
        game.Network.Drop("qorj1i/jacooi", afterServer: true);
        game.Tap("CoinJasosi").Wait(1).Tap("CardJasosi");
        Assert.Contains(first["qc"].Text, game.Texts<GharatPopup>());
        Assert.Equal(4 + first["sc"].Count, game.World.FindAll<CardItem>().Count());
        Assert.Equal(before.Count(Item.Coins) - zone["cjos"].Int - zone["cjco"].Int - zone["cjca"].Int, QuorPrefs.GetInt("uco"));

        game.Tap("Research");
        // A further search names the opponent on screen in ccs, and the first one, with nobody to
        // name, sends 0. `first` still holds the earlier opponent here, which lets the next lines
        // check that it was replaced and that its coins are hidden again.
        Assert.Equal(["cc0d=qorj1i&ccto=soorin&ccs=0", $"cc0d=qorj1i&ccto=soorin&ccs={first["u"].Int}"], game.Network.Sent(Search).Select(sent => sent.Own));
        Assert.NotEqual(first["u"].Int, QuorPrefs.WarUser["u"].Int);
        Assert.DoesNotContain(first["qc"].Text, game.Texts<GharatPopup>());
        Assert.True(game.CanTap("CoinJasosi") && game.CanTap("CardJasosi"));
    }

    [Fact]
    public void An_attack_needs_an_opponent_of_this_opening_and_backing_out_returns_to_it()
    {
        using var game = GameDriver.AtVillage();
        // An opponent left over from elsewhere must not count: the search is refused, so Attack
        // has to complain although WarUser is filled.
        QuorPrefs.WarUser = Json.Object(("n", "left by the map"));
        game.Network.Refuse(Search);
        game.Tap("ShowGharatPopup").Tap("GharatSearch").Tap("Attack");
        Assert.Equal("دهکده ای برای حمله وجود ندارد", game.Toasts[^1]);

        game.Network.Delay(Search, 2);
        game.Tap("Research");
        // Called directly while the search's answer is still two seconds away. The wait of three
        // seconds lets that answer arrive, and no card choice may have opened by then.
        game.Find<GharatPopup>().Attack();
        game.Wait(3);
        Assert.False(game.IsOpen<HamleChooseCardPopup>());

        var name = QuorPrefs.WarUser["n"].Text;
        // The first Back leaves the card choice and finds the same opponent still in the popup;
        // the second closes the popup and must clear WarUser, or the next opening would inherit
        // it.
        game.Tap("Attack").Back();
        Assert.Equal("qarat", game.Network.Sent("hoomela/stoop1").Single()["gt"]);
        Assert.Contains(name, game.Texts<GharatPopup>());
        game.Back();
        Assert.False(QuorPrefs.WarUser.Exists);
    }

    [Fact]
    public void Too_few_coins_or_too_little_energy_send_nothing()
    {
        using var game = GameDriver.AtVillage().Tap("ShowGharatPopup").Tap("GharatSearch");
        // Set after the first search, since that one has to be paid as well. The purse is then one
        // coin short of another search.
        game.Arrange(player => (player.ItemCounts[ItemIndex.Coins], player.Energy) = (GharatPopup.LeagueZone["cjos"].Int - 1, 3));
        // Declining with ButtonclickNo after each tap clears the way for the next button.
        foreach (var button in (string[])["Research", "CoinJasosi", "CardJasosi", "Attack"])
            game.Tap(button).Tap("ButtonclickNo");

        Assert.Single(game.Network.Sent(Search));
        Assert.DoesNotContain(game.Network.Requests, sent => sent.Action is "qorj1i/jacooi" or "qorj1i/jacaai" or "hoomela/stoop1");
    }

    [Fact]
    public void Every_visit_to_the_leagues_or_the_ranking_asks_again_but_the_leagues_are_laid_out_once()
    {
        using var game = GameDriver.AtVillage().Tap("ShowGharatPopup").Tap("GharatLigsBt");
        int Leagues() => game.Find<GharatPopup>().Tree().Count(node => node.Name.StartsWith("League", StringComparison.Ordinal));
        var (first, leagues) = (game.Named("League0").Single(), Leagues());
        game.Tap("GharatRanking").Tap("GharatLigsBt");
        // Four taps, four requests: one for opening the popup and one for each of the three tab
        // visits.
        Assert.Equal(Enumerable.Repeat("cc0d=qorj1i&ccto=ligdt", 4), game.Network.Sent("qorj1i/ligdt").Select(sent => sent.Own));
        // The same node proves that the list was not rebuilt, and the unchanged count that no
        // second list was added beside it.
        Assert.Same(first, game.Named("League0").Single());
        Assert.Equal(leagues, Leagues());
    }

    [Fact]
    public void The_ranking_marks_the_own_row_and_gives_a_score_on_a_boundary_the_higher_badge()
    {
        // 2,000 is the boundary itself, so a comparison that left out the limit would show the
        // badge below.
        using var game = GameDriver.AtVillage().Arrange(player => player.RaidScore = 2000).Tap("ShowGharatPopup").Tap("ShowOwnRow");
        var own = (GRankItem)game.Named("OwnRank").Single();

        Assert.Contains("2000", game.Texts(own));
        Assert.Equal("chests/wood", own.RankBadge.Sprite!.Name);
    }

    [Fact]
    public void The_ranking_puts_the_best_first_and_lords_of_one_score_in_the_order_that_they_joined()
    {
        using var game = GameDriver.AtVillage();
        game.Server.Transact(realm =>
        {
            // Both lords get the current week as their season along with the score, so that the
            // score counts for the ranking being asked for.
            foreach (var lord in realm.All<Player>().Where(lord => lord.Id is 40 or 5))
                (lord.IsComputer, lord.RaidSeason, lord.RaidScore) = (false, Calendar.WeekOf(realm.Now), 20_000);
            return true;
        });
        game.Arrange(player => player.RaidScore = 20_000);
        var (rows, rank) = (Json.None, "");
        QuorConnect.POST(Form.Action("qorj1i", "ligdt"), table => rows = table["lgr"]["r1t50"]);
        QuorConnect.POST(Form.Action("qorj1i", "urnk"), reply => rank = reply["lgr"].Text);
        // The two callbacks fill `rows` and `rank` during Settle; read earlier, both would still
        // be empty.
        game.Settle();

        // Three players tie at 20,000. Lord 5 precedes 40 and the own player comes last, so the
        // own rank is 3 and not a shared 1.
        Assert.Equal([5, 40, QuorPrefs.GetInt("uid")], rows.Take(3).Select(row => row[3].Int));
        Assert.Equal("3", rank);
        var scores = rows.Select(row => row[0].Int).ToList();
        Assert.Equal(scores.OrderDescending(), scores);
        // The fourth row lies below the tie, so nobody else shares the top score and the expected
        // order is complete.
        Assert.True(scores[3] < 20_000);
    }

    [Theory]
    [InlineData("fa", "^1 روز و 2 ساعت و 3 دقیقه و \\d+ ثانیه$", "^\\d+ روز \\d\\d:\\d\\d:\\d\\d$")]
    [InlineData("en", "^1 days, 2 hours, 3 minutes and \\d+ seconds$", "^\\d+d \\d+h \\d+m \\d+s$")]
    public void The_seasons_countdown_is_in_reading_order(string language, string expected, string clock)
    {
        using var game = GameDriver.AtVillage(new() { Language = language }).Tap("ShowGharatPopup");
        // One day, two hours and three minutes plus 30 seconds make 93,810 seconds. The spare half
        // minute lets some time pass without changing the minutes, and the patterns leave the
        // seconds open.
        game.Network.Edit("qorj1i/ligdt", table => table["endt"] = QuorPrefs.ServerTime + 86400 + 2 * 3600 + 3 * 60 + 30);
        game.Tap("GharatLigsBt");

        Assert.Contains(game.Texts<GharatPopup>(), text => System.Text.RegularExpressions.Regex.IsMatch(text, expected));
        Assert.Single(game.Named("League0"));
        Assert.Contains(game.Tap("GharatRanking").Texts<GharatPopup>(), text => System.Text.RegularExpressions.Regex.IsMatch(text, clock));
    }

    [Fact]
    public void A_seasons_end_pays_its_prize_once_and_clears_the_score()
    {
        using var game = GameDriver.AtVillage().Arrange(player => player.RaidScore = 50_000);
        var before = game.Saved;
        // Two seasons go by. The first pays and clears the score, so the second has nothing to
        // reward; a score that stayed would be paid twice.
        game.SkipDays(7).SkipDays(7).Tap("ShowGharatPopup");

        // The prize grows by 100 crystals with each league counted from zero: an rlig of 2 would
        // give 300.
        Assert.Equal(before.Count(Item.Crystal) + 100 * (QuorPrefs.GetInt("rlig") + 1), game.Saved.Count(Item.Crystal));
        Assert.Equal(0, game.Saved.RaidScore);
        Assert.Contains("جایزه رتبه 1 فصل پیش به انبار اضافه شد", game.Toasts);
    }

    [Fact]
    public void Raiders_come_while_the_player_is_away_take_only_from_the_purse_and_are_reported()
    {
        // Starts from an empty list, so that the nine defences found after three days are all new,
        // three for each day away.
        using var game = GameDriver.AtVillage().Arrange(player => player.Defences.Clear());
        var before = game.Saved;
        for (var day = 0; day < 3; day++)
            game.SkipDays(1).Restart().ReachVillage();

        var (after, lost) = (game.Saved, game.Saved.Defences.Sum(defence => defence.CoinsLost));
        Assert.Equal(9, after.Defences.Count);
        Assert.True(lost > 0);
        // The purse shrinks by exactly the sum of the reported losses, while the hidden coins stay
        // as they were.
        Assert.Equal((before.Count(Item.Coins) - lost, before.HiddenCoins), (after.Count(Item.Coins), after.HiddenCoins));

        game.Tap("BonusPopup/Exit").Reveal("Didebani").Tap("Didebani");
        Assert.Equal("cc0d=ureps", game.Network.Sent("ureps").Single().Own);
        Assert.StartsWith(after.Defences[0].RaiderName.Fa, game.Texts(game.Named("Report0").Single())[0]);
        Assert.All(game.Saved.Defences, defence => Assert.True(defence.Read));
    }

    [Fact]
    public void A_report_is_green_from_a_score_change_of_zero_up()
    {
        using var game = GameDriver.AtVillage();
        // The name holds a format placeholder, which has to reach the screen as plain text and not
        // be filled in or throw.
        game.Network.Replace("ureps", """[{"nam1":"A{0}","rco":900,"rsc":0},{"nam1":"B","rco":1200,"rsc":-5}]""");
        game.Reveal("Didebani").Tap("Didebani");

        // With a score change of zero the raider counts as beaten, so the coins read 0 although
        // the reply says 900. A change of -5 makes it a successful raid and shows the full loss.
        Assert.Equal(["A{0} در غارت شما شکست خورد", "0", "+0"], game.Texts(game.Named("Report0").Single()));
        Assert.Equal(["B شما را غارت کرد", "-1200", "-5"], game.Texts(game.Named("Report1").Single()));
    }
}

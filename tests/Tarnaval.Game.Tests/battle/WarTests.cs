/*
 * Plays battles from start to verdict, with the realm's server deciding stats, rewards and
 * refusals. Three tests begin as a lord made by Beginner and open a map battle; the comparison of
 * teams stages its battle directly. Fight plays the battle out, after which the panel, the saved
 * player and the sent requests are compared. The last test skips the popups and posts its own
 * forms to see what the server accepts.
 */
namespace Tarnaval.Game.Tests.Battle;

/// <summary>Whole battles, with the server's numbers and its verdict.</summary>
public class WarTests
{
    /// <summary>The server carries out the first report; its answer is lost, or comes back as a page that is no reply.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_beginner_wins_the_first_level_and_is_paid_once_though_the_report_is_sent_twice(bool garbled)
    {
        using var game = Beginner();
        var before = game.Saved;
        game.StartMapBattle();
        Assert.Equal(before.Energy - 3, game.Saved.Energy);

        if (garbled)
        {
            // Calling `ask` lets the server do its work before its answer is swapped for a page
            // that cannot be read.
            game.Network.Next("hoomela/endrwar2", (_, ask) =>
            {
                ask();
                return TestNetwork.Body("<html>502 Bad Gateway</html>");
            });
        }
        else
        {
            game.Network.Drop("hoomela/endrwar2", afterServer: true);
        }
        var panel = game.Fight().Wait(3).Find<EndWar>();
        // Two reports were sent, yet the coins below rise by 300 and the battles by one, so the
        // repeat pays nothing.
        Assert.Equal(
            (true, false, "300", 2), (panel.YouWin.Shown, panel.YouLose.Shown, panel.RCoinPlusText.Text, game.Network.Sent("hoomela/endrwar2").Count));
        Assert.Equal((1, 0), (game.Sounds.Count(sound => sound == "Win"), game.Sounds.Count(sound => sound == "Lose")));

        game.Tap("backToHome").ReachVillage().Find<MapPopup>();
        Assert.Equal(
            (1, before.Count(Item.Coins) + 300, before.BattlesFought + 1), (QuorPrefs.GetInt("mlv"), QuorPrefs.GetInt("uco"), game.Saved.BattlesFought));
    }

    [Fact]
    public void A_player_who_never_taps_loses()
    {
        using var game = Beginner().StartMapBattle();
        game.WaitUntil(() => game.Find<EndWar>().YouLose.Shown, "the defeat", 190);
        Assert.True(game.Find<WarManager>().Blue.Razed);
        Assert.Equal(0, game.Saved.MapLevelsWon);
    }

    [Theory]
    [InlineData(100, 70, true)]
    [InlineData(100_000, 70_000, true)]
    [InlineData(70, 100, false)]
    [InlineData(70_000, 100_000, false)]
    public void The_stronger_team_wins_at_any_power(double own, double enemy, bool wins)
    {
        using var game = GameDriver.AtVillage();
        var war = game.StageBattle(BattleKind.Map, GameDriver.Team(own), new(new("", ""), GameDriver.Team(enemy)));
        game.Fight();
        Assert.Equal(wins, war.Red.Razed);
    }

    [Fact]
    public void The_server_takes_no_stats_opponent_or_war_on_trust()
    {
        using var game = Beginner().StartMapBattle();
        var (honest, war) = (QuorPrefs.Ar12.ToString(), QuorPlayerPrefs.GetInt("ww3"));
        var team = Json.Parse(QuorPrefs.UserWarCards.ToString());
        Json Ask(Form form)
        {
            var answer = Json.None;
            // The callback runs during Settle; without it `answer` would still be empty on return.
            QuorConnect.POST(form, reply => answer = reply);
            game.Settle();
            return answer;
        }

        // Claims an opponent of power 1 without cards. The server's own numbers must come back
        // regardless.
        Json Open() => Ask(Form.Action("hoomela", "starwar2").Add("gt", "map").Add("c", """{"p":1,"ca":[]}""").Add("u", team.ToString()));
        Json Report(int id, string data) => Ask(Form.Action("hoomela", "endrwar2").Add("ww3", id).Add("data", data).Add("flgd", "0,0,0,0,0,0"));
        const string Victory = "abc*1*1*0,0,0,0,0,0*0*0*0*0*5*5*5*0*-2000*-2000*90*1*1**0*0*0";

        // Inflates two stats of the green hero. The second opening still has to return the very
        // text of the honest one.
        team["g"][7] = team["g"][8] = 999_999;
        var second = Open();
        Assert.Equal(honest, second["ar12"].ToString());
        // Opening a second war voids the first, so even a proper victory for the old id is
        // refused.
        Assert.True(Report(war, Victory).Refused);
        // NaN fails every comparison and could slip past a range check. The refusal leaves the war
        // open, as the valid report after it still wins.
        Assert.True(Report(second["wid"].Int, Victory.Replace("*5*5*5", "*NaN*5*5")).Refused);
        Assert.Equal(1, Report(second["wid"].Int, Victory)["win"].Int);

        var energy = game.Saved.Energy;
        // First one hero stands under two colours, then a colour is missing. Both are refused
        // before any energy is taken.
        team["g"] = team["r"];
        Assert.True(Open().Refused);
        team.Remove("g");
        Assert.True(Open().Refused);
        Assert.Equal(energy, game.Saved.Energy);
    }

    /// <summary>A lord with the four first heroes and no level won.</summary>
    static GameDriver Beginner() => GameDriver.AtVillage().Arrange(player =>
    {
        (player.Cards, player.MapLevelsWon, player.MapChests, player.ClanId) = ([], 0, [], 0);
        Array.Fill(player.FlagLevels, 1);
        // The cards were emptied above, so these four are the whole collection.
        for (var kind = 1; kind <= 4; kind++)
            player.GiveCard(kind);
    });
}

/*
 * Checks how a battle ends, what is reported to the server and what the closing panel makes of the
 * answer. A test prepares the network's reply, calls Begin with edited data and lets time run; a
 * tm of 0 ends the battle almost at once. The panel is then found as EndWar, and its verdict is
 * also kept in QuorPrefs under "warrez". Most ways out lead back to the village through
 * backToHome.
 */
using System.Globalization;

namespace Tarnaval.Game.Tests.Battle;

public class EndingTests : Skirmish
{
    /// <summary>
    /// Reads the network's record at each use, so a count taken after a wait includes the reports
    /// sent meanwhile.
    /// </summary>
    List<SentRequest> Reports => Game.Network.Sent("hoomela/endrwar2");

    /// <summary>What falls does so half a second before the first tick.</summary>
    [Theory]
    [InlineData("map", "Red_M_Map", 2)]
    [InlineData("qarat", "Red_M", 2)]
    [InlineData("", "Blue_M", 2)]
    [InlineData("map", "Blue_U Blue_D Red_U_Map Red_D_Map", 60)]
    [InlineData("frqol", "Blue_M", 1)]
    [InlineData("etqol", "AI", 2)]
    public void A_battle_ends_once_at_the_tick_that_finds_it_decided(string kind, string fallen, int second)
    {
        Begin(kind, data => data["dt"]["tm"] = 1);
        var start = Game.World.Time;
        Game.Wait(.9f);
        foreach (var name in fallen.Split(' '))
            ((Combatant)Game.World.Find(name)!).health = 0;

        Game.WaitUntil(() => War.Gend, "the end", 70);
        Assert.Equal(second, Game.World.Time - start, .05);
        // Five more seconds pass, in which a second ending would have sent another report.
        Assert.Single(Game.Wait(5).Network.Sent("hoomela/endrwar2"));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("fa-IR")]
    [InlineData("de-DE")]
    public void The_report_is_the_same_text_in_every_culture(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        QuorPlayerPrefs.SetInt("gitl", 12);
        QuorPlayerPrefs.SetInt("ww3", 3456);
        // German and Persian do not write a fraction with a point, so 812.5 and 1000.25 would
        // change if a number were formatted by the current culture.
        Begin(editData: data => data["buz"] = Json.Parse("""{"u":[1000.25,812.5,30000],"e":[500,1200,500]}"""), board: "ppggg ggggg");
        // The blow takes the enemy's main building from 1200 to -34.5, reported unclamped. Its
        // tally of 1234.5 rounds to the even 1234 and appears under blue, the third colour.
        Post(false, 6.9f, attack: 1234.5f, range: 2, colour: "b");
        Post(true, -5, health: 0, colour: "y");
        Game.Tap("gem1-1").Wait(3);

        Assert.Matches(@"^[a-zA-Z]{3,14}\*", Reports.Single()["data"]);
        // The letters before the first star vary, so they are checked by pattern above and copied
        // from the report itself into the expected text.
        Assert.Equal(
            "cc0d=hoomela&ccto=endrwar2&gt=map&gtl=12&ww3=3456&data=" + Reports[0]["data"].Split('*')[0] +
            "*1580*1580*0,0,0,0,0,0*0*0*1234*0*812.5*1000.25*30000*-34.5*-2000*-2000*178*1*2*8t3*0*0*0&flgd=0,0,1234,0,0,0&st45=0,0&vv=3",
            Reports[0].Own);
    }

    [Theory]
    [InlineData("""{"win":1,"exp":250,"qcoi":123456789,"rcoi":7,"qscr":-25}""", "win", "250 123456789 7 -25")]
    [InlineData("""{"win":0,"exp":40,"rcoi":3}""", "lose", "40 0 3 0")]
    public void The_panel_shows_the_verdict_counts_up_and_leads_home(string reply, string result, string counters)
    {
        Game.Network.Replace("hoomela/endrwar2", reply);
        Begin(editData: data => data["dt"]["tm"] = 0);
        // Gives the ending a unit to clear away; without one the check for an empty field would
        // prove nothing.
        Post(true, 0);
        var panel = Game.Wait(2.5f).Find<EndWar>();

        Assert.Equal((result == "win", result != "win", result), (panel.YouWin.Shown, panel.YouLose.Shown, QuorPrefs.GetText("warrez")));
        Assert.Equal(counters, $"{panel.ExpPlusText.Text} {panel.QCoinPlusText.Text} {panel.RCoinPlusText.Text} {panel.QaratScorePlusText.Text}");
        Assert.Contains(result == "win" ? "Win" : "Lose", Game.Sounds);
        Assert.Empty(Game.World.FindAll<AI>());
        Game.Tap("backToHome").ReachVillage();
    }

    [Fact]
    public void A_reply_without_a_verdict_is_no_defeat_but_is_asked_for_again_with_the_same_id()
    {
        // This reply answers the first report, and the win that Begin puts in place answers the
        // repeat. The same id lets the server recognise both as one report.
        Game.Network.Replace("hoomela/endrwar2", "{}");
        Begin(editData: data => data["dt"]["tm"] = 0);
        Post(true, 0);
        var panel = Game.Wait(3.5f).Find<EndWar>();

        Assert.Equal((2, Reports[0].Id), (Reports.Count, Reports[1].Id));
        Assert.Equal((true, false, "win"), (panel.YouWin.Shown, panel.YouLose.Shown, QuorPrefs.GetText("warrez")));
        Assert.Equal([Wire.UnreadableNotice], Game.Toasts);
        Assert.DoesNotContain("Lose", Game.Sounds);
    }

    [Fact]
    public void A_refused_report_is_no_defeat_and_the_panel_still_leads_home()
    {
        // A result left by an earlier battle must not survive: after the refusal it reads "none".
        // A refusal is an answer, so the report is not sent again.
        QuorPrefs.SetString("warrez", "lose");
        Game.Network.Refuse("hoomela/endrwar2", "این نبرد پیدا نشد");
        Begin(editData: data => data["dt"]["tm"] = 0);
        Post(true, 0);
        var panel = Game.Wait(2.5f).Find<EndWar>();

        Assert.Equal((true, false, false, "none"), (panel.Unrecorded.Shown, panel.YouLose.Shown, panel.YouWin.Shown, QuorPrefs.GetText("warrez")));
        Assert.Equal((1, "این نبرد پیدا نشد"), (Reports.Count, Game.Toasts.Last()));
        Assert.DoesNotContain("Lose", Game.Sounds);
        Assert.Empty(Game.World.FindAll<AI>());
        Game.Tap("backToHome").ReachVillage();
    }

    [Fact]
    public void Leaving_asks_first_and_reports_nothing()
    {
        Begin();
        Assert.Equal(SceneNames.War, Game.Tap("ExitWar").Tap("ButtonclickNo").Wait(2).Scene);
        Game.Tap("ExitWar").Tap("ButtonclickOK").ReachVillage();
        Assert.Empty(Reports);
    }

    [Fact]
    public void The_tutorials_battle_is_won_however_it_ends_and_is_not_reported()
    {
        PlayerPrefs.TutorialStep = 6;
        // Gives the enemy a purple entry with the red one's stats, so that the tutorial's giant
        // can be of that colour.
        Begin(BattleKind.WeekendGiant, data => data["e"]["p"] = data["e"]["r"]);
        Assert.Equal("p", ((AI)Game.Wait(1.5f).World.Tagged("enemyt").Single()).color);
        // The fall of the own main building would otherwise be a defeat; here the panel still
        // shows a win and the tutorial moves on from step 6 to 7.
        War.Blue.M.health = 0;

        Assert.True(Game.Wait(1.5f).Find<EndWar>().YouWin.Shown);
        Assert.Equal((7, 0, 0), (PlayerPrefs.TutorialStep, Game.World.Tagged("enemyt").Count, Reports.Count));
    }

    [Fact]
    public void A_battle_without_any_data_just_ends()
    {
        // Stages the battle without Begin, which writes into Ar12 and would need the data that is
        // wiped here.
        Game.StageBattle("map", GameDriver.Team(100), new(new("", ""), GameDriver.Team(100)),
            () => QuorPrefs.Ar12 = QuorPrefs.WarUser = QuorPrefs.UserWarCards = QuorPrefs.korfiasd = Json.None);
        Game.Tap("gem3-3").Wait(2).Draw().Dispose();
        Game.Tap("backToHome").ReachVillage();
    }
}

/*
 * Covers the campaign map: moving between hub, area and card chooser, collecting area chests, and
 * the pay for winning levels. Levels count from 0 and areas from 1, ten levels to an area, so area
 * 2 holds levels 10 to 19. Most cases reach an area through OpenArea, while Fight sends the war
 * requests directly and skips the battle on screen.
 */
namespace Tarnaval.Game.Tests.Adventures;

public class CampaignTests
{
    [Fact]
    public void Leaving_the_chooser_leads_back_to_the_area_and_the_back_key_on_to_the_hub()
    {
        // With 14 won, levels 10 to 13 of this area are done, which gives the 4 of 10. Level 14 is
        // next, and the tap on 15 must send nothing, as the single request below confirms.
        using var game = OpenArea(won: 14, area: 2).Tap("Level15");
        Assert.Contains("4 مرحله از 10 مرحله تکمیل شده است", game.Texts<MapPopup>());
        game.Tap("Level14");
        Assert.Equal("cc0d=mapooni&ccto=cbwarr&lv=14", game.Network.Sent("mapooni/cbwarr").Single().Own);

        game.Tap("HamleChooseCardPopup/Exit").Wait(1.5f);
        Assert.True(game.CanTap("Level14"));
        game.Back().Wait(1).Back();
        Assert.Equal((true, "", 0), (game.CanTap("Enter_Fath"), BattleKind.Current, QuorPrefs.GetInt("area")));
    }

    [Fact]
    public void A_chest_pays_once_and_a_refused_one_can_be_asked_for_again()
    {
        using var game = OpenArea(won: 20, area: 2);
        var coins = game.Saved.Count(Item.Coins);
        game.Network.Refuse("mapooni/rewcol");
        game.Tap("RewCollect");
        Assert.DoesNotContain("دریافت شد", game.Texts<MapPopup>());
        Assert.DoesNotContain("Collect1", game.Sounds);

        // The server handles this request but its reply is lost, so the game asks again. The chest
        // must still pay 8000 once, not twice.
        game.Network.Drop("mapooni/rewcol", afterServer: true);
        game.Tap("RewCollect").Wait(1).Settle();
        Assert.Equal("cc0d=mapooni&ccto=rewcol&ar=1", game.Network.Sent("mapooni/rewcol")[0].Own);
        Assert.Contains("دریافت شد", game.Texts<MapPopup>());
        Assert.Equal(coins + 8000, game.Saved.Count(Item.Coins));
    }

    [Fact]
    public void The_server_refuses_a_level_and_a_chest_that_lie_ahead()
    {
        using var game = OpenArea(won: 14, area: 2);
        // The popup's methods are called directly, so that the requests reach the server without
        // depending on what the buttons allow.
        game.Find<MapPopup>().LunchLevel(15);
        game.Settle().Find<MapPopup>().RewCollect();
        game.Settle();
        Assert.Equal((2, null, false), (game.Toasts.Count, game.Saved.MapTarget, game.Saved.MapChests.Contains(1)));
    }

    [Fact]
    public void A_first_win_opens_the_next_level_and_pays_more_than_a_replay()
    {
        using var game = GameDriver.AtVillage().Arrange(player => player.MapLevelsWon = 0);
        var bricks = game.Saved.Count(Item.Brick);
        // Tuple items are evaluated from left to right, so the fight is over before the saved
        // level count is read.
        Assert.Equal((0, 0), (Fight(game, 0, won: false), game.Saved.MapLevelsWon));
        Assert.Equal((300, 1), (Fight(game, 0, won: true), game.Saved.MapLevelsWon));
        // A replay pays 105 instead of 300 and leaves the count of won levels at 1.
        Assert.Equal((105, 1), (Fight(game, 0, won: true), game.Saved.MapLevelsWon));
        Assert.Equal(bricks + 4, game.Saved.Count(Item.Brick));

        game.Tap("ShowAdventurePopup").Tap("Enter_Fath");
        Assert.StartsWith("غنیمت نبرد: 21 ", game.Toasts[^1]);
    }

    [Fact]
    public void With_every_level_won_each_area_is_passed_and_fills_the_screen_when_tapped()
    {
        using var game = GameDriver.AtVillage().Arrange(player => player.MapLevelsWon = 60).Tap("ShowAdventurePopup").Tap("Enter_Fath");
        for (var area = 6; area >= 1; area--)
        {
            game.Reveal($"Lev ({area})/DONEBt").Tap($"Lev ({area})/DONEBt").Wait(1.5f);
            Assert.Equal(0, game.Named($"Lev ({area})").Single().CanvasPosition.X, tolerance: 1);
            // Area 6 gives levels 50 to 59 and area 1 gives 0 to 9.
            Assert.All(Enumerable.Range(10 * area - 10, 10), level => Assert.True(game.CanTap($"Level{level}")));
            game.Tap("back").Wait(1.5f);
        }
    }

    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(8, 0, false)]
    [InlineData(8, 3, true)]
    public void A_rating_is_asked_for_at_the_milestones(int won, int stage, bool asked)
    {
        using var game = GameDriver.AtVillage().Arrange(player => player.MapLevelsWon = won);
        // The same 8 wins ask or stay silent depending on this stored value, which has to be set
        // before the map is opened.
        PlayerPrefs.SetInt("naz", stage);
        Assert.Equal(asked, game.Tap("ShowAdventurePopup").Tap("Enter_Fath").IsOpen<FiveStarPopup>());
    }

    static GameDriver OpenArea(int won, int area) => GameDriver.AtVillage().Arrange(player => player.MapLevelsWon = won)
        .Tap("ShowAdventurePopup").Tap("Enter_Fath").Reveal($"Lev ({area})").Tap($"Lev ({area})").Wait(1.5f);

    /// <summary>Opens and reports a war without fighting it, and gives the coins that it brought.</summary>
    static int Fight(GameDriver game, int level, bool won)
    {
        var (coins, team) = (game.Saved.Count(Item.Coins), Json.Object(QuorPrefs.UCards.Select(card => (card[6].Text, card))));
        // A won and a lost report differ in place 11 alone, which holds "0" for a win; the other
        // 20 places are "9" in both.
        var report = string.Join('*', Enumerable.Range(0, 21).Select(place => won && place == 11 ? "0" : "9"));
        // Each request waits for the reply before it: the level is chosen first, then the war is
        // opened, and its "wid" is needed to close it.
        QuorConnect.POST(Form.Action("mapooni", "cbwarr").Add("lv", level), _ =>
            QuorConnect.POST(Form.Action("hoomela", "starwar2").Add("gt", "map").Add("u", team.ToString()), war =>
                QuorConnect.POST(Form.Action("hoomela", "endrwar2").Add("ww3", war["wid"].Int).Add("data", report).Add("flgd", "0,0,0,0,0,0"), null)));
        return game.Settle().Saved.Count(Item.Coins) - coins;
    }
}

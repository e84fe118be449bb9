/*
 * Drives the black market popup and checks its purchases, refusals and layout. Open sets the
 * crystal balance and taps through to the market. The column test opens it by itself, because its
 * edit of blkmark must be in place before the market asks for the list. Results are read from the
 * client (QuorPrefs, buttons, toasts) and from game.Saved.
 */
namespace Tarnaval.Game.Tests.Shop;

public class BlackMarketTests
{
    [Fact]
    public void The_daily_crystal_and_a_row_are_had_up_to_their_limits()
    {
        using var game = Open(crystal: 1000);
        var row = game.Saved.MarketStock[2];
        var owned = game.Saved.Gear.GetValueOrDefault(row.GearId!);
        game.Tap("DD/BUYBT").Tap("Row2/BUYBT");

        Assert.Equal(("cc0d=blkboo&indx=2", "cc0d=coldcr"), (game.Network.Sent("blkboo").Single().Own, game.Network.Sent("coldcr").Single().Own));
        // The daily crystal adds 20 to the starting 1000, hence 1020 less the row's price.
        Assert.Equal((1020 - row.Price, owned + 1), (QuorPrefs.GetInt("ucr"), game.Saved.Gear[row.GearId!]));
        Assert.False(game.CanTap("DD/BUYBT") || game.CanTap("Row2/BUYBT"));
        Assert.DoesNotContain("Refuse", game.Sounds);

        // Calling the handlers directly goes round the buttons that can no longer be tapped, and
        // the balance must not move even then.
        game.Find<BlackMarketPopup>().BUYC(2);
        game.Settle().Find<BlackMarketPopup>().COLDCR();
        Assert.Equal(1020 - row.Price, game.Settle().Saved.Count(Item.Crystal));
        Assert.True(game.Reveal("Row11/BUYBT").CanTap("Row11/BUYBT"));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1000, 1)]
    public void Too_little_crystal_or_yesterdays_list_buys_nothing(int crystal, int days)
    {
        // With 1 crystal the price is out of reach; with 1000 and a day skipped, the list is out
        // of date. Both end in one toast, with nothing spent.
        using var game = Open(crystal).SkipDays(days).Tap("Row3/BUYBT");
        Assert.Single(game.Toasts);
        Assert.Equal((crystal, 0, 1), (game.Saved.Count(Item.Crystal), game.Saved.MarketStock[3].Bought, game.Network.Sent("blkmark").Count));
        Assert.Equal(6, game.Tap("OpenShopCrystal").World.FindAll<CrystalPack>().Count());
    }

    [Fact]
    public void A_refused_list_leaves_the_market_empty_and_able_to_ask_again()
    {
        using var game = Open(crystal: 0);
        game.Network.Refuse("blkmark");
        // The market was opened before the refusal, so this second Load must also clear the rows
        // already listed.
        game.Find<BlackMarketPopup>().Load();
        Assert.False(game.Settle().IsOpen<BLKitem>());

        game.Find<BlackMarketPopup>().Load();
        Assert.True(game.Settle().CanTap("DD/BUYBT"));
    }

    /// <summary>The daily crystal takes the first place, and every column holds two cells.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 3)]
    [InlineData(6, 4)]
    public void The_list_ends_at_its_last_filled_column(int rows, int columns)
    {
        using var game = GameDriver.AtVillage();
        game.Network.Edit("blkmark", market => market["items"] = Json.Array(market["items"].Take(rows)));
        var list = game.Tap("ShowEventsPopup").Tap("Enter_BlackMarket").Named("DD").Single().Parent!;
        var cells = list.Children.Where(cell => cell.Shown).Select(cell => cell.CanvasRect).ToList();

        // Distinct left edges count the columns: 4 rows and the daily crystal make 5 cells in 3
        // columns.
        Assert.Equal((rows + 1, columns), (cells.Count, cells.Select(cell => Math.Round(cell.Min.X)).Distinct().Count()));
        Assert.Equal(columns * 190, list.CanvasRect.Size.X, .01);
        // The cells span 8 less than the list, so 3 columns are 570 wide with cells across 562.
        Assert.Equal(list.CanvasRect.Size.X - 8, cells.Max(cell => cell.Max.X) - cells.Min(cell => cell.Min.X), .01);
    }

    static GameDriver Open(int crystal) =>
        GameDriver.AtVillage().Arrange(player => player.ItemCounts[ItemIndex.Crystal] = crystal).Tap("ShowEventsPopup").Tap("Enter_BlackMarket");
}

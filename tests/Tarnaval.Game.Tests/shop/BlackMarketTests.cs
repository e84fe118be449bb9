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
        Assert.Equal((1020 - row.Price, owned + 1), (QuorPrefs.GetInt("ucr"), game.Saved.Gear[row.GearId!]));
        Assert.False(game.CanTap("DD/BUYBT") || game.CanTap("Row2/BUYBT"));
        Assert.DoesNotContain("Refuse", game.Sounds);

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
        game.Find<BlackMarketPopup>().Load();
        Assert.False(game.Settle().IsOpen<BLKitem>());

        game.Find<BlackMarketPopup>().Load();
        Assert.True(game.Settle().CanTap("DD/BUYBT"));
    }

    static GameDriver Open(int crystal) =>
        GameDriver.AtVillage().Arrange(player => player.ItemCounts[ItemIndex.Crystal] = crystal).Tap("ShowEventsPopup").Tap("Enter_BlackMarket");
}

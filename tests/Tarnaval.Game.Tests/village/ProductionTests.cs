/*
 * Checks what the village's buildings yield and when they may be raised: the sawmills, the farms
 * and the inn's coins. Time is skipped, or values are set directly, to bring a building to the
 * edge of a rule. Then the button is tapped or the manager called, and the saved counts, requests
 * and toasts are compared. Some calls go straight to GamesManager to reach cases that taps would
 * not.
 */
namespace Tarnaval.Game.Tests.Village;

public class ProductionTests
{
    [Fact]
    public void A_sawmill_fills_up_to_its_capacity_and_an_upgrade_keeps_what_was_made_at_the_old_rate()
    {
        using var game = GameDriver.AtVillage().SkipDays(2);
        var wood = game.Saved.Count(Item.Wood);
        game.Reveal("ChoobB4").Tap("ChoobB4");
        // The expected texts come first and the popup may show more. Both capacities are six times
        // the rate: 6 * 360 = 2160 now and 6 * 500 = 3000 after the upgrade.
        Assert.Superset(
            new HashSet<string> { "چوب بری 4", "سطح 2", "سطح 3", "360", "500", "2160", "3000", "450/40.1K" }, game.Texts<UniUpgradePopup>().ToHashSet());
        // The upgrade comes before the collecting, so a yield of 2160 and not 3000 shows that the
        // old level counted. The tap is not settled, so the direct call after it asks again while
        // the first may be in flight.
        game.Tap("Upgrade").Reveal("ChoobB4/Collect").Tap("ChoobB4/Collect", settle: false);
        GamesManager.instance!.CollWood(4);

        Assert.Equal(wood + 2160, game.Settle().Saved.Count(Item.Wood));
        Assert.Equal("cc0d=dtman&ccto=Wooup&Woo=4", game.Network.Sent("dtman/Wooup").Single().Own);
        Assert.Equal("cc0d=dtman&ccto=Woocol&Woo=4", game.Network.Sent("dtman/Woocol").Single().Own);
        Assert.False(game.CanTap("ChoobB4/Collect"));
    }

    /// <summary>
    /// Farms 0 and 7 lie outside 1 to 6, and farm 6 is asked for one level too early, at 11 of 12.
    /// The last two rows are held back by the command centre and by the top level.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 1, "درخواست نامعتبر است")]
    [InlineData(7, 20, 1, "درخواست نامعتبر است")]
    [InlineData(6, 11, 1, "این ساختمان در سطح 12 باز می‌شود")]
    [InlineData(1, 20, 8, "نخست مرکز فرماندهی را ارتقا دهید")]
    [InlineData(1, 20, 20, "به بالاترین سطح رسیده است")]
    public void The_server_refuses_a_farm_that_may_not_rise(int farm, int lordLevel, int farmLevel, string reason)
    {
        using var game = GameDriver.AtVillage().Arrange(player => (player.Level, player.Farms[0].Level) = (lordLevel, farmLevel));
        var before = game.Saved.ItemCounts;
        // Called directly because the numbers 0 and 7 have no farm to tap.
        GamesManager.instance!.OpenFarm(farm);
        game.Tap("Upgrade");

        Assert.Equal([reason], game.Toasts);
        Assert.Equal(before, game.Saved.ItemCounts);
        Assert.False(game.IsOpen<UniUpgradePopup>());
    }

    /// <summary>
    /// Over 50 is needed, and the two amounts are not added together. At 100 an hour, 30 minutes
    /// make 50 and 31 make 51, and 50 waiting beside 30 minutes still shows nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 30, false)]
    [InlineData(0, 31, true)]
    [InlineData(50, 30, false)]
    [InlineData(51, 0, true)]
    public void The_inns_button_shows_when_either_amount_is_worth_collecting(int waiting, int minutes, bool shown)
    {
        using var game = GameDriver.AtVillage();
        QuorPrefs.CopyInts(Json.Object(("b1s", waiting), ("b1hi", 100), ("mcoll", 50), ("b1lt", QuorPrefs.ServerTime - 60 * minutes)), "b1s b1hi mcoll b1lt");
        GamesManager.instance!.CheckCollect();
        Assert.Equal(shown, game.CanTap("CollectMosaferkhone"));
    }

    [Fact]
    public void The_inns_coins_are_only_said_to_be_collected_when_they_were()
    {
        using var game = GameDriver.AtVillage().SkipDays(1);
        var coins = game.Saved.Count(Item.Coins);
        game.Network.Refuse("collb1");
        // A refusal shows the server's word alone: no toast of collected coins and no sound.
        Assert.Equal(["No"], game.Tap("CollectMosaferkhone").Toasts);
        Assert.DoesNotContain("Collect1", game.Sounds);

        game.Wait(10).Tap("CollectMosaferkhone");
        Assert.Equal("11200 سکه برداشت شد", game.Toasts[^1]);
        Assert.Equal(coins + 11200, QuorPrefs.GetInt("uco"));
        Assert.Equal("cc0d=collb1", game.Network.Sent("collb1")[^1].Own);
        // The button stays away after 11 more seconds, as the coins have just been taken.
        Assert.False(game.Wait(11).CanTap("CollectMosaferkhone"));
    }
}

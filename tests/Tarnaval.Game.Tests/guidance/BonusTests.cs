/*
 * Plays the daily bonus popup through simulated days: which days it offers, what collecting pays,
 * what is refused, and how the cycle restarts. Offered reads the colid of each cell open for
 * collection, the nd ones from the ordinary row and the vd ones from the special row. The tests
 * compare it with the saved player, so screen and server must agree.
 */
namespace Tarnaval.Game.Tests.Guidance;

public class BonusTests
{
    [Fact]
    public void It_opens_by_itself_once_and_pays_each_day_that_has_come()
    {
        using var game = GameDriver.AtVillage().PassTime(TimeSpan.FromDays(2));
        var before = game.Saved;
        Assert.Equal(["nd4", "nd5", "vd3", "vd4", "vd5"], Offered(game));
        // Day 5 is the last that has come, so the overlay is shortened by five columns of 144:
        // 1012 - 720 = 292.
        Assert.Equal(1012 - 5 * 144, game.Named("OverLay").Single().Size.X);

        game.Tap("nd4/Col").Tap("vd4/Col");
        Assert.Equal(["cc0d=roz177&ccto=coll&colid=nd4", "cc0d=roz177&ccto=coll&colid=vd4"], game.Network.Sent("roz177/coll").Select(request => request.Own));
        Assert.Equal(before.Count(Item.Coins) + 1500, QuorPrefs.GetInt("uco"));
        Assert.Equal(before.Gear.GetValueOrDefault("53") + 1, game.Saved.Gear["53"]);
        // An hour later on the same day the popup must stay shut, so the next line has to open it
        // by hand.
        Assert.False(game.Back().PassTime(TimeSpan.FromHours(1)).IsOpen<BonusPopup>());
        Assert.Equal(["nd5", "vd3", "vd5"], Offered(game.Tap("ShowBonusPopup")));
    }

    [Fact]
    public void A_refusal_gives_nothing_and_leaves_the_button()
    {
        using var game = GameDriver.AtVillage().Tap("ShowBonusPopup");
        var before = game.Saved;
        game.Network.Refuse("roz177/coll");
        game.Tap("vd3/Col");
        // Calls Collect directly, since these ids have no button to tap: an unknown day, an empty
        // id, a day still to come and one no longer on offer. Clearing the toasts first lets each
        // call prove its own single message.
        foreach (var id in (string[])["nd8", "", "nd4", "nd1"])
        {
            game.Toasts.Clear();
            game.Find<BonusPopup>().Collect(id);
            Assert.Single(game.Settle().Toasts);
        }

        Assert.Equal(["vd3"], Offered(game));
        Assert.Equal(before.ItemCounts, game.Saved.ItemCounts);
        Assert.DoesNotContain("Collect2", game.Sounds);
    }

    [Fact]
    public void The_cycle_starts_again_and_a_purchase_reopens_the_special_row()
    {
        using var game = GameDriver.AtVillage().PassTime(TimeSpan.FromDays(8));
        // Eight days on, the cycle is back at day 1. The special row is closed, so vd1 is refused
        // below and nothing is recorded as collected.
        Assert.Equal(["nd1"], Offered(game));
        game.Find<BonusPopup>().Collect("vd1");
        Assert.Empty(game.Settle().Saved.BonusCollected);

        game.Back().Tap("ShowOffersPopup").Tap("MainBanner/offerBUY").Tap("Pay").WaitUntil(() => !game.IsOpen<OffersPopup>());
        game.Restart().ReachVillage();
        Assert.Equal(["nd1", "vd1"], Offered(game));
        Assert.Contains("7 روز", game.Texts<BonusPopup>());
    }

    /// <summary>
    /// Sorted by id, so the expected lists do not depend on the order of cells in the scene.
    /// </summary>
    static string[] Offered(GameDriver game) => [.. game.World.FindAll<BonusDay>().Where(cell => cell.Offered).Select(cell => cell.colid).Order()];
}

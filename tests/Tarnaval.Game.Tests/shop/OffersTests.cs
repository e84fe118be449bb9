/*
 * Checks when the offers popup opens unasked and how often an offer can be bought. The first test
 * restarts the game after time away and varies one condition at a time; the second buys through
 * the pay sheet, tries again on the same day and then on the next.
 */
namespace Tarnaval.Game.Tests.Shop;

public class OffersTests
{
    [Theory]
    [InlineData(7, 3, true, true)]
    [InlineData(7, 2, true, false)]
    [InlineData(7, 3, false, false)]
    [InlineData(1, 3, true, false)]
    public void The_offers_open_by_themselves_once_for_a_lord_who_comes_back_with_battles_behind_him(int hours, int battles, bool pictures, bool opens)
    {
        using var game = GameDriver.AtVillage().Arrange(player => player.BattlesFought = battles).PassTime(TimeSpan.FromHours(hours));
        // Without pictures, offer-hero is answered with HTML, which cannot be shown as an image;
        // other requests go through ask as usual.
        game.Network.Always = (request, ask) => !pictures && request.Url.EndsWith("offer-hero", StringComparison.Ordinal) ? TestNetwork.Body("<html>") : ask();
        Assert.Equal(opens, game.Restart().ReachVillage().Wait(14).IsOpen<OffersPopup>());

        // Loading the home scene again in the same session must neither open the offers nor fetch
        // offer-hero a second time.
        game.Back().World.Scenes.Load(SceneNames.Home);
        Assert.False(game.Wait(14).IsOpen<OffersPopup>());
        Assert.Single(game.Network.Sent("offer"), request => request.Url.EndsWith("offer-hero", StringComparison.Ordinal));
    }

    [Fact]
    public void An_offer_is_sold_once_a_day()
    {
        using var game = GameDriver.AtVillage().Tap("ShowOffersPopup");
        var tokens = game.Saved.Count(Item.GoldToken);
        Assert.Contains(game.Texts<OffersPopup>(), text => text.Contains("14:29:"));
        game.Tap("MainBanner/offerBUY").Tap("Pay").WaitUntil(() => !game.IsOpen<OffersPopup>());
        Assert.Equal(tokens + 3, game.Saved.Count(Item.GoldToken));

        game.Tap("ShowOffersPopup").Tap("MainBanner/offerBUY");
        Assert.Equal("cc0d=getofffz&itm=offer-treasure", game.Network.Sent("getofffz").Single().Own);
        // Buy is called directly as well, and the pay sheet must still not cover the phone until a
        // day has passed.
        game.Find<OffersPopup>().Buy("offer-treasure");
        Assert.False(game.Settle().Phone.Covered);

        Assert.True(game.Back().SkipDays(1).Tap("ShowOffersPopup").Tap("MainBanner/offerBUY").Phone.Covered);
    }
}

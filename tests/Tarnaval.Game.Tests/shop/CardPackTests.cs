/*
 * Buys cards through the shop popup and checks their price, their reveal and the runs of several
 * cards. OpenShop arranges coins and the free card's time before the shop is opened, then each
 * test taps a pack and compares toasts and texts with the saved player. CardPack and CardPack3
 * lead to a confirmation that starts a run, which goes on over several seconds of game time, so
 * those tests wait before they look at the outcome.
 */
namespace Tarnaval.Game.Tests.Shop;

public class CardPackTests
{
    const string NoCoins = "خطا : موجودی سکه شما کافی نیست", NoTokens = "خطا : توکن کافی برای خرید کارت ندارید";

    [Fact]
    public void The_free_card_costs_nothing_and_then_counts_down()
    {
        using var game = OpenShop(coins: 0, freeCard: true);
        var cards = game.Saved.Cards.Count;
        Assert.Contains("آماده برداشت", game.Texts<ShopPopup>());

        game.Tap("CardPack/Buy").Tap("OpenNewCardPackPopup/Exit");
        Assert.Equal("cc0d=newcard&product=0", game.Network.Sent("newcard").Single().Own);
        // The countdown starts just under four hours; leaving off the last digit allows for up to
        // ten seconds of play since the purchase.
        Assert.Contains(game.Texts<ShopPopup>(), text => text.StartsWith("03:59:5", StringComparison.Ordinal));

        game.Tap("CardPack/Buy");
        Assert.Equal((NoCoins, cards + 1), (game.Toasts[^1], game.Saved.Cards.Count));
    }

    [Fact]
    public void A_card_is_paid_for_and_revealed_where_its_pack_stood()
    {
        // One card from CardPack1 costs 4,000, so 39,999 coins leave 35,999.
        using var game = OpenShop(coins: 39_999);
        var cellX = game.Named("CardPack1").Single().CanvasPosition.X;
        game.Tap("CardPack1/Buy").Wait(.6f);
        var (reveal, card) = (game.Find<OpenNewCardPackPopup>(), game.Find<CardItem>());
        // Looked at .6 seconds in, while the card is still where its pack stood; by the end of the
        // reveal it has moved to X 0.
        Assert.Equal(cellX, card.CanvasPosition.X, 1f);
        Assert.Equal((35_999, game.Saved.Cards[^1].KindId), (game.Saved.Count(Item.Coins), card.cid));

        // Exit during the reveal must be ignored, not put off: six seconds later the popup is
        // still shown, and only the next tap on Exit closes it.
        reveal.Exit();
        game.Wait(6);
        Assert.True(reveal.Shown);
        Assert.Equal((0, $"{game.Saved.Cards[^1].Stats.Power}"), (card.CanvasPosition.X, card.CardPower.Text));
        Assert.Contains("OpenCard", game.Sounds);
        Assert.False(game.Tap("OpenNewCardPackPopup/Exit").IsOpen<OpenNewCardPackPopup>());
    }

    [Fact]
    public void Ten_cards_are_bought_in_a_row_and_the_shop_stays_open_meanwhile()
    {
        using var game = OpenShop(coins: 10_000);
        var cards = game.Saved.Cards.Count;
        // The shop's Exit is called in the middle of the run and must not close it or cut the run
        // short. Ten cards at 1,000 each use up the 10,000 coins exactly.
        game.Tap("CardPack/Buy").Tap("ButtonclickOK").Find<ShopPopup>().Exit();
        game.Wait(36);

        Assert.Equal((10, cards + 10, 0), (game.Network.Sent("newcard").Count, game.Saved.Cards.Count, game.Saved.Count(Item.Coins)));
        Assert.DoesNotContain(NoCoins, game.Toasts);
        Assert.False(game.Tap("ShopPopup/Exit").IsOpen<ShopPopup>());
    }

    [Theory]
    [InlineData("tokens")]
    [InlineData("refusal")]
    [InlineData("refusal on the free road")]
    public void Whatever_stops_a_run_frees_the_shop(string obstacle)
    {
        // A card from CardPack3 costs 500 coins and 2 bronze tokens, so 2 tokens pay for the first
        // card only, while 20 would cover ten.
        using var game = OpenShop(coins: 5000, arrange: player => player.ItemCounts[(int)Item.BronzeToken] = obstacle == "tokens" ? 2 : 20);
        game.Tap("CardPack3/Buy").Tap("ButtonclickOK");
        if (obstacle == "refusal on the free road")
            game.Arrange(player => player.FreeCardTime = 0);
        // The refusal is set once the first card has been bought, so every case ends at 5000 - 500
        // = 4500 coins.
        game.Network.Refuse("newcard");
        game.Wait(8);

        Assert.Equal((obstacle == "tokens" ? NoTokens : "No", 4500), (game.Toasts[^1], game.Saved.Count(Item.Coins)));
        // Only a plain refusal is checked for the summary dialog, which gives one card at a total
        // of 500 coins and has to be dismissed before the shop can be left.
        if (obstacle == "refusal")
        {
            Assert.Contains("تنها 1 کارت قابل خرید بود. هزینه تمام شده 500 سکه", game.Texts<SimplePopUp2>());
            game.Tap("ButtonclickOK");
        }

        Assert.False(game.Tap("ShopPopup/Exit").IsOpen<ShopPopup>());
    }

    [Fact]
    public void A_pack_beyond_the_lords_power_is_locked_on_screen_and_on_the_server()
    {
        using var game = OpenShop(coins: 20_000, arrange: player => player.Cards = [new() { KindId = 1 }]);
        var pack = (CardsPack)game.Named("CardPack2").Single();
        Assert.Contains("4.00K", game.Texts(pack));
        Assert.False(game.CanTap("CardPack2/Buy"));

        // Calls the purchase past the locked button; cards and coins must stay as they were.
        pack.Buy();
        Assert.Equal((1, 20_000), (game.Settle().Saved.Cards.Count, game.Saved.Count(Item.Coins)));
    }

    [Fact]
    public void A_beginners_first_cards_are_paid_for_and_complete_a_team()
    {
        // The free card is ready, yet at tutorial step 3 all three cards are paid for: 3000 - 3 ×
        // 1000 = 0.
        using var game = OpenShop(coins: 3000, freeCard: true, player => (player.Cards, player.TutorialStep) = ([new() { KindId = 2 }], 3));
        for (var card = 0; card < 3; card++)
            game.Tap("CardPack/Buy").Tap("OpenNewCardPackPopup/Exit");

        // The player starts with kind 2, and the purchases supply the kinds still lacking from 1
        // to 4, in order.
        Assert.Equal([2, 1, 3, 4], game.Saved.Cards.Select(card => card.KindId));
        Assert.Equal(0, game.Saved.Count(Item.Coins));
    }

    /// <summary>
    /// Without a free card its time is set to int.MaxValue, so that a purchase has to be paid for.
    /// The arrange callback runs last and can override these values.
    /// </summary>
    static GameDriver OpenShop(int coins, bool freeCard = false, Action<Player>? arrange = null) => GameDriver.AtVillage().Arrange(player =>
    {
        (player.ItemCounts[ItemIndex.Coins], player.FreeCardTime) = (coins, freeCard ? 0 : int.MaxValue);
        arrange?.Invoke(player);
    }).Tap("OpenShop").Wait(.5f);
}

/*
 * Checks the list of cards: how it is loaded with ucard, what a tap does during a load, and how a
 * chooser's filters narrow it. GetAllCards starts a load that ends only once the game has settled,
 * so the tests act either before or after Settle to reach the two states.
 */
namespace Tarnaval.Game.Tests.Cards;

public class CardListTests
{
    [Fact]
    public void The_collection_lists_every_card_and_a_tap_opens_its_details()
    {
        using var game = GameDriver.AtVillage().Tap("ShowCardsPopup");
        var list = game.Find<CardsPopup>();
        Assert.Equal("cc0d=ucard", game.Network.Sent("ucard").Single().Own);
        Assert.Equal(game.Saved.Cards.Count, list.CardItemDataList.Count);

        var seventh = list.CardItemDataList[6];
        game.Tap($"Card{seventh.cInd}");
        Assert.Same(seventh, game.Find<CardPopup2>().Carddata);
    }

    [Fact]
    public void A_tap_during_a_load_has_to_wait_and_a_refused_load_keeps_the_cards()
    {
        using var game = GameDriver.AtVillage().Tap("ShowCardsPopup");
        var (list, cards) = (game.Find<CardsPopup>(), QuorPrefs.UCards);
        game.Network.Refuse("ucard");
        list.GetAllCards();
        game.Settle();
        // The same object must still be there, not an equal copy, and updating has to be cleared
        // or later taps would be turned away.
        Assert.Same(cards, QuorPrefs.UCards);
        Assert.Equal((cards.Count, false), (list.CardItemDataList.Count, list.updating));

        // The tap comes before Settle, while the reply is still on its way, so it must give a
        // toast instead of opening the details.
        list.GetAllCards();
        list.CardClick(list.CardItemDataList[0]);
        game.Settle();
        Assert.False(game.IsOpen<CardPopup2>());
        Assert.Equal(["کارت های در حال بروزرسانی هستند، لطفا صبر کنید", "بروزرسانی کارت های انجام شد"], game.Toasts[^2..]);
    }

    [Theory]
    [InlineData("", 6, -1, 0, "1,2,3,4")]
    [InlineData("g", 6, -1, 0, "1,2,4")]
    [InlineData("", 2, -1, 0, "1,3,4")]
    [InlineData("gr", 6, 2, 0, "1,3,4")]
    [InlineData("", 6, 1, 5, "2")]
    [InlineData("y", 6, -1, 0, "")]
    public void A_choosers_filters_keep_the_servers_order(string colours, int mostStars, int without, int kind, string kept)
    {
        using var game = GameDriver.AtVillage().Tap("ShowAdventurePopup").Tap("Enter_Ghar").Wait(1).Tap("Enter_Ghar1");
        // In each row, field 0 is the kind, 3 the stars, 6 the colour and 11 the index. A star
        // value that is no number, as in the last row, passes the limit of 2. An empty colour
        // list, -1 and 0 switch their filters off.
        game.Network.Replace("ucard", """
            [[5,0,1,1,0,9,"g",1,1,1,0,1], [5,0,1,3,0,8,"g",1,1,1,0,2], [2,0,1,2,0,7,"r",1,1,1,0,3], [1,0,1,"x",0,10,"g",1,1,1,0,4]]
            """);
        var list = game.Find<CardsPopup>();
        (list.ColorFilter, list.MaxS) = ([.. colours.Select(letter => $"{letter}")], mostStars);
        list.GetAllCards(without, kind);
        game.Settle();
        Assert.Equal(kept, string.Join(',', list.CardItemDataList.Select(card => card.cInd)));
        Assert.Equal(kept == "", game.Toasts.Contains("کارت مناسبی وجود ندارد یا قدرت کارت ها کم است"));
    }
}

/*
 * Covers the magic pool's two uses: turning spare cards into powder and raising the special
 * powers. The player is arranged before the pool is opened. The tests then go through its popup
 * and check what was posted, what was saved and what is shown.
 */
using Tarnaval.Game.Tests.Cards;

namespace Tarnaval.Game.Tests.Village;

public class MagicPoolTests
{
    [Fact]
    public void Spare_cards_become_powder_and_give_their_gear_back()
    {
        using var game = GameDriver.AtVillage().Owning((64, 40, 4), (5, 1, 1), (5, 1, 1), (17, 1, 1), (23, 1, 1), (2, 1, 1))
            .Arrange(player => player.Card(2).Gear[0] = "19").Reveal("HozeJadooee").Tap("HozeJadooee");
        var powder = game.Saved.Count(Item.MagicPowder);
        // Too strong, purple, the last of its colour, twice.
        foreach (var cards in (string[])["1,", "5,", "6,", "2,2,"])
            game.AssertRefused("cc0d=hoozoi&fdaa=" + cards);

        game.Tap("EntekhabCards");
        // Cards 1 and 5 are left out of the choice. Card 6 is offered, although giving it up alone
        // was refused above.
        Assert.Equal([2, 3, 4, 6], game.Find<CardsPopup>().CardItemDataList.Select(card => card.cInd).Order());
        game.ChooseCards(3, 4, 2).Tap("UpChooseCardPopup/Upgrade");
        Assert.Contains("120", game.Texts<HozePopUp>());
        game.Tap("EjraBtClick").Tap("EjraBtClick");

        // The four refused requests above are counted as sent too, so they are skipped. Single
        // then shows that the second tap posted nothing.
        Assert.Equal("cc0d=hoozoi&fdaa=3,4,2,", game.Network.Sent("hoozoi").Skip(4).Single().Own);
        // Three of six cards are gone, and the piece of gear 19 that card 2 wore is back in store.
        Assert.Equal((powder + 120, 3, 1), (game.Saved.Count(Item.MagicPowder), game.Saved.Cards.Count, game.Saved.Gear["19"]));
    }

    [Fact]
    public void Each_power_rises_against_its_own_needs()
    {
        using var game = GameDriver.AtVillage().Arrange(player =>
        {
            (player.KillCircleLevel, player.FireBallLevel) = (1, Powers.TopLevel);
            player.ItemCounts[(int)Item.Elixir] = 2;
        });
        // The first Up_KC goes from 1 to 2 and uses both elixirs, so the second, which needs 4 and
        // has 0, sends nothing. Up_FB is at the top already and accounts for the one toast.
        game.Reveal("HozeJadooee").Tap("HozeJadooee").Tap("Click_Specialpowers").Tap("Up_KC").Tap("Up_KC").Tap("Up_FB");

        Assert.Equal("cc0d=dtman&ccto=UpKC", game.Network.Sent("dtman/UpKC").Single().Own);
        Assert.Equal(["به بالاترین سطح رسیده است"], game.Toasts);
        Assert.Equal((2, Powers.TopLevel, 0), (game.Saved.KillCircleLevel, game.Saved.FireBallLevel, game.Saved.Count(Item.Elixir)));
        Assert.Contains("4/0", game.Texts<HozePopUp>());
    }
}

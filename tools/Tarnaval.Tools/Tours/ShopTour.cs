/*
 * Turns the shop's pages, redeems a gift code and opens card packs, then does it again with a
 * small collection and few coins.
 */
namespace Tarnaval.Tools.Tours;

/// <summary>The shop's five pages, and a card from its pack to its reveal.</summary>
sealed class ShopTour : Tour
{
    protected override void Walk()
    {
        Begin().Tap("OpenShop");
        Shot<ShopPopup>("cards");
        // Pairs each tab's button with the name for its picture; the cards page is already open
        // and needs no tap.
        foreach (var (tab, page) in new[] { ("ShowCoins", "coins"), ("ShowEnergys", "energy"), ("ShowChoobs", "wood"), ("ShowCrystals", "crystal") })
        {
            Game.Tap(tab);
            Shot<ShopPopup>(page);
        }

        Game.Tap("GiftCodeEnter").Type("TARNAVAL");
        Shot<InputPopup>("gift-code");
        Game.Tap("Btclick").Wait(3.5f).Tap("ShowCards").Tap("CardPack/Buy");
        Shot<OpenNewCardPackPopup>("pack", after: .7f);
        Game.Tap("OpenNewCardPackPopup/Exit").Tap("CardPack5/Buy");
        Shot<SimplePopUp2>("ten-cards");
        Game.Tap("ButtonclickNo");
        // Two pictures of one reveal: the second comes 1.4 seconds after the first, when the
        // dissolve has moved on.
        Shot<OpenNewCardPackPopup>("dissolve", after: 2.8f);
        Shot<OpenNewCardPackPopup>(after: 1.4f);

        // Keeps the first four cards only, and does so with the shop closed so that it opens with
        // its locks. Fewer than four cards would make RemoveRange throw.
        Game.Tap("OpenNewCardPackPopup/Exit").Tap("ShopPopup/Exit").Arrange(player => player.Cards.RemoveRange(4, player.Cards.Count - 4)).Tap("OpenShop");
        Shot<ShopPopup>("locked");
        Game.Arrange(player => player.ItemCounts[ItemIndex.Coins] = 1000).Tap("CardPack/Buy");
        Shot<OpenNewCardPackPopup>("slide", after: 1.3f);
    }
}

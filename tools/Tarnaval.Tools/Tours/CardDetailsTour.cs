/*
 * Takes three cards through the details screen, all in one game. Kind 17 goes through levels,
 * merit, tracks and gear, kind 5 gains a star, and kind 65 is handed out and raised to its limits
 * by Perfect. Open finds a card and brings up its details, and Choose marks cards in the chooser
 * that is then open.
 */
using Tarnaval.Server;

namespace Tarnaval.Tools.Tours;

/// <summary>The card details with their tabs, choosers and dialogs, from a young card to one that has everything.</summary>
sealed class CardDetailsTour : Tour
{
    protected override void Walk()
    {
        Begin();
        Open(kind: 17);
        Shot<CardPopup2>("merit", after: 1.2f);
        Game.Tap("ShowUpgradePopup");
        Choose(3);
        Shot<UpChooseCardPopup>("level", after: 1.2f);
        Game.Tap("UpChooseCardPopup/Exit").Tap("UpShayestegi");
        Choose(1);
        Shot<UpChooseCardPopup>("merit");
        Game.Tap("UpChooseCardPopup/Upgrade").Tap("ButtonclickOK").Tap("Tab2Bt");
        Shot<CardPopup2>("tracks", after: 2);
        Game.Tap("item1/Upgrade");
        Shot<UniUpgradePopup>("track");
        Game.Tap("UniUpgradePopup/Exit").Tap("Tab3Bt").Tap("Slot1").Tap("jChooseGear");
        Shot<TajhizatPopup>();
        Game.Tap("Gear15").Tap("Slot4").Tap("jChooseGear").Tap("Gear43");
        Shot<CardPopup2>("gear", after: 2);
        Game.Tap("Slot1");
        Shot<CardPopup2>("slot");
        // The gear is emptied before the chooser opens for Slot2, so that it has nothing to offer.
        Game.Arrange(player => player.Gear.Clear()).Tap("tajHizCardPop/Exit").Tap("Slot2").Tap("jChooseGear");
        Shot<TajhizatPopup>("empty", after: 3);

        Open(kind: 5);
        Game.Wait(1).Tap("UpStar");
        Shot<CardPopup2>("star", after: .1f);

        Game.Arrange(player => Perfect(player.GiveCard(65, level: 50, stars: 5)));
        Open(kind: 65);
        Shot<CardPopup2>("top-merit", after: 1.2f);
        Game.Tap("Tab2Bt");
        Shot<CardPopup2>("top-tracks");
        Game.Tap("Tab3Bt");
        Shot<CardPopup2>("top-gear");
        Game.Tap("Slot5");
        Shot<CardPopup2>("top-slot");
    }

    static void Perfect(Card card)
    {
        (card.Merit, card.Gear) = (Rarity.TopMerit, ["112", "211", "310", "49", "512", "68"]);
        Array.Fill(card.Tracks, Rarity.TopTrackLevel);
        Array.Fill(card.SlotLevels, Rarity.TopSlotLevel);
    }

    /// <summary>
    /// Opens the highest-level card of the kind. The player must own one, or MaxBy yields null and
    /// the lookup throws; that is why kind 65 is given first.
    /// </summary>
    void Open(int kind)
    {
        var name = "Card" + Game.Saved.Cards.Where(card => card.KindId == kind).MaxBy(card => card.Level)!.Index;
        Game.BackToVillage().Tap("ShowCardsPopup").Wait(1.5f).Reveal(name).Tap(name);
    }

    /// <summary>
    /// Taps the last entries of the chooser's list, or all of them if it holds fewer than count.
    /// The list is copied first, so taps that change it can't break the loop.
    /// </summary>
    void Choose(int count)
    {
        foreach (var card in Game.Wait(2).Find<CardsPopup>().CardItemDataList.TakeLast(count).ToList())
            Game.Tap("UpChooseCardPopup/Card" + card.cInd);
    }
}

/*
 * Holds four tours of the places where cards and gear grow: the card details, the workshop, the
 * inn and the magic pool. Each starts its own game with Begin, so none relies on what another has
 * changed. Within a tour the order matters, because levels, missions and chosen cards carry over
 * from one picture to the next.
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
        // The level chooser is left without upgrading, so the three marked cards are not spent
        // before merit is tried.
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
        Game.Arrange(player => player.Gear.Clear()).Tap("tajHizCardPop/Exit").Tap("Slot2").Tap("jChooseGear");
        Shot<TajhizatPopup>("empty", after: 3);

        Open(kind: 5);
        Game.Wait(1).Tap("UpStar");
        Shot<CardPopup2>("star", after: .1f);

        // The card is granted and perfected in one step, before Open looks for it among the saved
        // cards.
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

    /// <summary>
    /// Changes the given card in place. Fill covers the whole of each array, so every track and
    /// slot ends at its top level, however many there are.
    /// </summary>
    static void Perfect(Card card)
    {
        (card.Merit, card.Gear) = (Rarity.TopMerit, ["112", "211", "310", "49", "512", "68"]);
        Array.Fill(card.Tracks, Rarity.TopTrackLevel);
        Array.Fill(card.SlotLevels, Rarity.TopSlotLevel);
    }

    /// <summary>
    /// Looks up the player's best card of the kind by level and taps it by its Index. Owning none
    /// makes the lookup throw, which ends the walk and is noted as a fault.
    /// </summary>
    void Open(int kind)
    {
        var name = "Card" + Game.Saved.Cards.Where(card => card.KindId == kind).MaxBy(card => card.Level)!.Index;
        Game.Back().Tap("ShowCardsPopup").Wait(1.5f).Reveal(name).Tap(name);
    }

    void Choose(int count)
    {
        // The two seconds pass once, before the list is read; ToList then fixes the choice while
        // the taps go on.
        foreach (var card in Game.Wait(2).Find<CardsPopup>().CardItemDataList.TakeLast(count).ToList())
            Game.Tap("UpChooseCardPopup/Card" + card.cInd);
    }
}

/// <summary>
/// Pictures the workshop on opening, with Gear25 chosen, just after forging, and with Gear512
/// chosen.
/// </summary>
sealed class BlacksmithTour : Tour
{
    protected override void Walk()
    {
        Begin().Reveal("Kargah").Tap("Kargah");
        Shot<AhangariPopup>();
        Game.Tap("GBt2").Tap("Gear25");
        Shot<AhangariPopup>("chosen");
        Game.Tap("TabdilAction");
        Shot<AhangariPopup>("forged", after: .2f);
        Game.Tap("GBt5").Tap("Gear512");
        Shot<AhangariPopup>("top", after: 2);
    }
}

/// <summary>
/// Sends cards on two missions, collects the first, and then shows the inn at level 10.
/// </summary>
sealed class InnTour : Tour
{
    protected override void Walk()
    {
        Begin().Reveal("Mosaferkhane").Tap("Mosaferkhane");
        Shot<MosaferKhonePopup>();
        Game.Tap("Mission0/StartMiss").Wait(1.5f).Tap("Card1").Tap("Card2");
        Shot<MissionChooseCardPopup>();
        // Card3 goes on the second mission because Card1 and Card2 are already away on the first.
        // The 3.5 minutes are enough for Mission0 to be collected next.
        Game.Tap("StartMission").Tap("Mission1/StartMiss").Wait(1.5f).Tap("Card3").Tap("StartMission").PassTime(TimeSpan.FromMinutes(3.5));
        Shot<MosaferKhonePopup>("running", after: 1.2f);
        Game.Tap("Mission0/Collect");
        Shot<MosaferKhonePopup>("collected", after: .1f);
        Game.Back().Arrange(player => player.InnLevel = 10).PassTime(TimeSpan.FromHours(3)).Tap("Mosaferkhane").Drag(new(0, -100), new(0, 1500));
        Shot<MosaferKhonePopup>("top");
    }
}

/// <summary>
/// Feeds four cards to the pool, then shows the special powers as they are and after their levels
/// are raised.
/// </summary>
sealed class MagicPoolTour : Tour
{
    protected override void Walk()
    {
        Begin().Reveal("HozeJadooee").Tap("HozeJadooee").Tap("EntekhabCards").Wait(1.5f);
        // Passes over the first four cards and marks the fifth to the eighth, from a copy of the
        // list that the taps can't disturb.
        foreach (var card in Game.Find<CardsPopup>().CardItemDataList.Skip(4).Take(4).ToList())
            Game.Tap("Card" + card.cInd);
        Shot<UpChooseCardPopup>("pool");
        Game.Tap("UpChooseCardPopup/Upgrade");
        Shot<HozePopUp>();
        Game.Tap("Click_Specialpowers");
        Shot<HozePopUp>("powers");
        // The levels are set behind the screen's back, so the powers are tapped again to show
        // them.
        Game.Arrange(player => (player.KillCircleLevel, player.FireBallLevel) = (Powers.TopLevel, 14)).Tap("Click_Specialpowers");
        Shot<HozePopUp>("top");
    }
}

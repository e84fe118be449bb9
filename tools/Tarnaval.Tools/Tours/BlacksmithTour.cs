/*
 * Walks the workshop from its first view through choosing Gear25 and forging with TabdilAction,
 * pictured .2 seconds after the tap, to Gear512 under GBt5.
 */
namespace Tarnaval.Tools.Tours;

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

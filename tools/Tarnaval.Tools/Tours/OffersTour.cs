namespace Tarnaval.Tools.Tours;

/// <summary>The offers that greet a lord who comes back, and the black market.</summary>
sealed class OffersTour : Tour
{
    protected override void Walk()
    {
        Begin().PassTime(TimeSpan.FromHours(7)).Restart().ReachVillage().WaitUntil(Game.IsOpen<OffersPopup>, seconds: 15);
        Shot<OffersPopup>();
        Game.Tap("Offer0/offerBUY").Tap("Pay").WaitUntil(() => !Game.IsOpen<OffersPopup>());
        Shot<OffersManager>();
        Game.Wait(2).Tap("ShowOffersPopup");
        Shot<OffersPopup>("sold");

        Game.Tap("OffersPopup/Exit").Tap("ShowEventsPopup").Tap("Enter_BlackMarket");
        Shot<BlackMarketPopup>();
        Game.Tap("DD/BUYBT").Tap("Row2/BUYBT").Tap("Row3/BUYBT");
        Shot<BlackMarketPopup>("bought", after: 2.5f);
    }
}

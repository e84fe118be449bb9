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

        // With an odd number of rows the daily crystal fills the last column, and nothing may come after it.
        Game.Network.Edit("blkmark", market => market["items"] = Json.Array(market["items"].Take(11)));
        Game.Tap("BlackMarketPopup/Exit").Tap("Enter_BlackMarket");
        ((ScrollView)Game.Named("DD").Single().Parent!.Parent!).Progress = 1;
        Shot<BlackMarketPopup>("odd");
    }
}

namespace Tarnaval.Game.Core;

/// <summary>Hands the analytics service the events that the server has queued in a user snapshot.</summary>
static class AnalyticsReplay
{
    public static void Run(Json snapshot)
    {
        if (!snapshot["u"]["evv"].IsSet)
            return;
        var analytics = World.Current.Service<IAnalytics>();
        foreach (var (index, entry) in snapshot["evv"].Index())
        {
            // A purchase has its details in a second list, at the same place.
            var purchase = snapshot["evvnt"][index];
            switch (entry[0].Text)
            {
                case "Fire": analytics.LogEvent(entry[1].Text, entry[2].Text, 1); break;
                case "FireRev": analytics.LogEvent("IRev", entry[1].Text, entry[2].Int); break;
                case "FirePrp": analytics.SetUserProperty(entry[1].Text, entry[2].Text); break;
                case "Fireiap": analytics.LogEvent("in_app_purchase", purchase[1].Text, purchase[2].Text); break;
                case "Firep": analytics.LogEvent("purchase", purchase[1].Text, purchase[2].Text); break;
                case "Firep2": analytics.LogEvent("purchase", "value", purchase[2].Int); break;
                case "Firep3": analytics.LogEvent(IAnalytics.PurchaseEvent, IAnalytics.ValueParameter, purchase[2].Int); break;
            }
        }
    }
}

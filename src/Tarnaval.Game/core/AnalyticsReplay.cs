namespace Tarnaval.Game.Core;

/// <summary>
/// Hands the analytics service the events that the server has queued in a user snapshot. The server hands them over again until a
/// sync names the highest serial that this game has reported, so each one is reported once, here, however often it comes.
/// </summary>
static class AnalyticsReplay
{
    /// <summary>The persisted highest serial reported, and the player it belongs to.</summary>
    const string ReportedKey = "evack", PlayerKey = "evacku";

    /// <summary>The field of "fsync" that tells the server what it may forget.</summary>
    public const string AcknowledgedField = "evack";

    /// <summary>The highest serial reported for the player of the session, or null when none has been.</summary>
    public static int? Reported =>
        PlayerPrefs.HasKey(ReportedKey) && PlayerPrefs.GetInt(PlayerKey) == QuorPrefs.GetInt("uid") ? PlayerPrefs.GetInt(ReportedKey) : null;

    /// <summary>Adds the acknowledgement to a sync's form.</summary>
    public static Form Acknowledge(Form form) => Reported is { } reported ? form.Add(AcknowledgedField, reported) : form;

    public static void Run(Json snapshot)
    {
        if (!snapshot["u"]["evv"].IsSet)
            return;
        var analytics = World.Current.Service<IAnalytics>();
        var (reported, highest) = (Reported ?? 0, Reported ?? 0);
        foreach (var (index, entry) in snapshot["evv"].Index())
        {
            // A server that gives no serials is trusted to give each event once.
            if (snapshot["evsn"][index] is { Exists: true } serial && serial.Int <= reported)
                continue;
            highest = Math.Max(highest, snapshot["evsn"][index].Int);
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

        if (highest == reported && Reported != null)
            return;
        // Written at once: a game that ended before writing it would report these again after its next start.
        PlayerPrefs.SetInt(PlayerKey, QuorPrefs.GetInt("uid"));
        PlayerPrefs.SetInt(ReportedKey, highest);
        PlayerPrefs.Save();
    }
}

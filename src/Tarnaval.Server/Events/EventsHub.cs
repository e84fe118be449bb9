namespace Tarnaval.Server;

/// <summary>Tells which events are open. On this server they all are, always.</summary>
sealed class EventsHub : Module
{
    [Action("eventot", "data")]
    static object Entries(Request request)
    {
        var flagMatch = EventEntry.Open();
        flagMatch["flg"] = FlagMatch.ColourOn(request.Now);
        return new[] { flagMatch, EventEntry.Open(), EventEntry.Open(), EventEntry.Open() };
    }
}

namespace Tarnaval.Server;

/// <summary>Tells which events are open. On this server they all are, always.</summary>
sealed class EventsHub : Module
{
    [Action("eventot", "data")]
    static object Entries(Request request)
    {
        var (today, thisWeek) = (Calendar.EndOfDay(request.Now), Calendar.EndOfWeek(request.Now));
        Fields OpenUntil(int end) => new() { ["st"] = 1, ["type"] = "time", ["top"] = request.Say("{0} تا پایان", "Ends in {0}"), ["tim"] = end };

        var flagMatch = OpenUntil(today);
        flagMatch["flg"] = FlagMatch.ColourOn(request.Now);
        return new[] { flagMatch, OpenUntil(thisWeek), OpenUntil(thisWeek), new() { ["st"] = 1, ["type"] = "text", ["top"] = "" } };
    }
}

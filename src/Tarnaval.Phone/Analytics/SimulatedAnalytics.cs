namespace Tarnaval.Phone;

/// <summary>An event with its one parameter, which is either a text or a number.</summary>
public sealed record AnalyticsEvent(string Name, string Parameter, string? Text = null, int? Number = null);

/// <summary>Keeps the latest events in the data folder at once, as a real service keeps its queue, and sends them nowhere.</summary>
public sealed class SimulatedAnalytics(Preferences memory) : IAnalytics
{
    const string UserKey = "analyticsUser", LoggedKey = "eventsLogged";

    readonly Kept<AnalyticsEvent> events = new(memory, "events");
    readonly Kept<KeyValuePair<string, string>> properties = new(memory, "userProperties");

    public IReadOnlyList<AnalyticsEvent> Events => events.Items;

    public IReadOnlyList<KeyValuePair<string, string>> UserProperties => properties.Items;

    public string UserId => memory.GetString(UserKey);

    /// <summary>How many events have been logged on this phone, including those that have made way for newer ones.</summary>
    public int Logged => memory.GetInt(LoggedKey);

    public void LogEvent(string name, string parameter, int value) => Log(new(name, parameter, Number: value));

    public void LogEvent(string name, string parameter, string value) => Log(new(name, parameter, Text: value));

    public void SetUserProperty(string name, string value) => properties.Add(new(name, value), replaces: old => old.Key == name);

    public void SetUserId(string id) => memory.SetString(UserKey, id);

    void Log(AnalyticsEvent entry)
    {
        events.Add(entry);
        memory.SetInt(LoggedKey, Logged + 1);
        memory.Save();
    }
}

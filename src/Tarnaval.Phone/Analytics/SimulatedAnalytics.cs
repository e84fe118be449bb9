namespace Tarnaval.Phone;

/// <summary>An event with its one parameter, which is either a text or a number.</summary>
public sealed record AnalyticsEvent(string Name, string Parameter, string? Text = null, int? Number = null);

/// <summary>Keeps the latest events in the data folder and sends them nowhere.</summary>
public sealed class SimulatedAnalytics(Preferences memory) : IAnalytics
{
    const string UserKey = "analyticsUser";

    readonly Kept<AnalyticsEvent> events = new(memory, "events");
    readonly Kept<KeyValuePair<string, string>> properties = new(memory, "userProperties");

    public IReadOnlyList<AnalyticsEvent> Events => events.Items;

    public IReadOnlyList<KeyValuePair<string, string>> UserProperties => properties.Items;

    public string UserId => memory.GetString(UserKey);

    public void LogEvent(string name, string parameter, int value) => events.Add(new(name, parameter, Number: value));

    public void LogEvent(string name, string parameter, string value) => events.Add(new(name, parameter, Text: value));

    public void SetUserProperty(string name, string value) => properties.Add(new(name, value), replaces: old => old.Key == name);

    public void SetUserId(string id) => memory.SetString(UserKey, id);
}

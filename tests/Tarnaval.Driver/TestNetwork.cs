using System.Net;
using System.Text;
using Tarnaval.Server;

namespace Tarnaval.Driver;

/// <summary>One request of the game's.</summary>
/// <param name="Frame">The game's step in which it left.</param>
public sealed record SentRequest(string Url, IReadOnlyList<KeyValuePair<string, string>> Fields, long Frame)
{
    /// <summary>"gbee2" or "ubee2/vrzz"; for a chat script its "qkod"; otherwise the last part of the path, such as "int".</summary>
    public string Action { get; } =
        Fields.Where(pair => pair.Key is "cc0d" or "ccto" or "qkod").Select(pair => pair.Value).ToArray() is { Length: > 0 } selectors
        ? string.Join('/', selectors)
        : Url.Split('?')[0].Split('/')[^1];

    /// <summary>The fields before the id and the common ones, unescaped: "cc0d=ubee2&amp;ccto=vrzz&amp;mg=5".</summary>
    public string Own => string.Join('&', Fields.TakeWhile(pair => pair.Key != QuorConnect.ActionIdField).Select(pair => $"{pair.Key}={pair.Value}"));

    public string this[string name] => Fields.Last(pair => pair.Key == name).Value;

    /// <summary>The action's id, which its retries keep; empty for a request without one.</summary>
    public string Id => Fields.LastOrDefault(pair => pair.Key == QuorConnect.ActionIdField).Value ?? "";
}

/// <summary>What becomes of a request; <paramref name="server"/> asks the real one. Null loses it without an answer.</summary>
public delegate HttpReply? Meddler(SentRequest request, Func<HttpReply> server);

/// <summary>The wire between the game and the local server, without sockets. A test can meddle with any request on it.</summary>
public sealed class TestNetwork(GameServer server)
{
    public const string Origin = "http://127.0.0.1";

    readonly List<(string Action, Meddler Meddle)> meddlers = [];
    readonly List<(string Action, float Seconds)> delays = [];
    readonly List<(long Due, bool Delayed, Action Arrive)> travelling = [];

    /// <summary>Every request so far, probes included.</summary>
    public List<SentRequest> Requests { get; } = [];

    /// <summary>Gets every request that no one-time rule has taken.</summary>
    public Meddler Always { get; set; } = (_, ask) => ask();

    /// <summary>The seconds that each answer takes, beyond the one frame that is always needed.</summary>
    public Func<SentRequest, float> Latency { get; set; } = _ => 0;

    /// <summary>Whether an answer is about to arrive; one that a test has delayed does not count.</summary>
    public bool Busy => travelling.Exists(answer => !answer.Delayed);

    public static HttpReply Body(string text) => new(Encoding.UTF8.GetBytes(text));

    /// <summary>The requests with that <see cref="SentRequest.Action"/>.</summary>
    public List<SentRequest> Sent(string action) => Requests.FindAll(request => request.Action == action);

    /// <summary>Meddles with the next request for an action.</summary>
    public void Next(string action, Meddler meddle) => meddlers.Add((action, meddle));

    /// <summary>Answers the next such request with this JSON as its "resp"; the server never sees it.</summary>
    public void Replace(string action, string resp) => Garble(action, $$"""{"resp":{{resp}}}""");

    public void Refuse(string action, string reason = "No") => Replace(action, Json.Object(("errr", reason)).ToString());

    /// <summary>Answers the next such request with this very body.</summary>
    public void Garble(string action, string body) => Next(action, (_, _) => Body(body));

    /// <summary>Changes the "resp" of the server's next answer.</summary>
    public void Edit(string action, Action<Json> change) => Next(action, (_, ask) =>
    {
        var envelope = Json.Parse(ask().Text);
        change(envelope["resp"]);
        return Body(envelope.ToString());
    });

    /// <summary>Fails the next such request, before or after the server has carried it out.</summary>
    public void Drop(string action, bool afterServer = false) => Next(action, (_, ask) =>
    {
        if (afterServer)
            ask();
        return HttpReply.Failure("The connection was lost.");
    });

    public void Delay(string action, float seconds) => delays.Add((action, seconds));

    internal IHttp ConnectTo(World world)
    {
        travelling.Clear();
        return new Line(this, world);
    }

    internal void Step(World world)
    {
        foreach (var answer in travelling.FindAll(answer => answer.Due <= world.Frame))
        {
            travelling.Remove(answer);
            world.Post(answer.Arrive);
        }
    }

    void Send(World world, string url, IReadOnlyList<KeyValuePair<string, string>> form, Action<HttpReply> done)
    {
        var request = new SentRequest(url, [.. form], world.Frame);
        Requests.Add(request);
        var delay = Take(delays, request.Action) + Latency(request);
        if ((Take(meddlers, request.Action) ?? Always)(request, () => Ask(request)) is { } reply)
            travelling.Add((world.Frame + (long)(delay * World.StepsPerSecond), delay > 0, () => done(reply)));
    }

    HttpReply Ask(SentRequest request)
    {
        if (!request.Url.StartsWith(Origin + "/", StringComparison.Ordinal) || !Uri.TryCreate(request.Url, UriKind.Absolute, out var url))
            return HttpReply.Failure("No such host.");
        var body = string.Join('&', request.Fields.Select(field => $"{WebUtility.UrlEncode(field.Key)}={WebUtility.UrlEncode(field.Value)}"));
        var answer = server.Handle(new HttpCall(url, body));
        return answer.Status == 200 ? new HttpReply(answer.Body) : HttpReply.Failure($"HTTP {answer.Status}");
    }

    static T? Take<T>(List<(string Action, T Rule)> rules, string action)
    {
        if (rules.FindIndex(rule => rule.Action == action) is not (>= 0 and var index))
            return default;
        var rule = rules[index].Rule;
        rules.RemoveAt(index);
        return rule;
    }

    sealed class Line(TestNetwork network, World world) : IHttp
    {
        public void Get(string url, Action<HttpReply> done) => network.Send(world, url, [], done);

        public void Post(string url, IReadOnlyList<KeyValuePair<string, string>> form, Action<HttpReply> done) => network.Send(world, url, form, done);
    }
}

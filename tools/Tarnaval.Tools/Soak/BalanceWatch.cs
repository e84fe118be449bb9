using Tarnaval.Server;

namespace Tarnaval.Tools.Soak;

/// <summary>
/// Watches the wire for balances out of step: once play has settled, the coins, crystal and energy that the game shows must be those of
/// the last user snapshot that reached it, and no action whose reply was lost or spoiled after the server had carried it out may have
/// changed the coins or crystal since that snapshot, for the game would then show what is no longer so.
/// </summary>
sealed class BalanceWatch(GameDriver game)
{
    /// <summary>The balances of the newest snapshot that the game got, or null when it came spoiled and so says nothing.</summary>
    (int Coins, int Crystal, int Energy)? snapshot;

    /// <summary>The requests in the order in which they first went out, by id; the game stores no snapshot older than one that it has.</summary>
    readonly Dictionary<string, int> firstSent = [];

    /// <summary>When the request of the newest snapshot first went out.</summary>
    int newest = -1;

    /// <summary>The actions since that snapshot that the server carried out and that changed a balance, whose replies the game never read, by id.</summary>
    readonly Dictionary<string, string> unseen = [];

    /// <summary>A user sync's analytics events came mistyped, which tells the game of events that the server never queued.</summary>
    public bool EventsGarbled { get; set; }

    /// <summary>Spells whose last snapshot came spoiled, so that their balances could not be checked.</summary>
    public int Unchecked { get; private set; }

    /// <summary>Passes a request to the server and its reply back, spoiled by <paramref name="spoil"/> if it is given.</summary>
    public HttpReply Pass(SentRequest request, Func<HttpReply> ask, Func<Func<HttpReply>, (HttpReply Reply, Spoilt After)>? spoil)
    {
        (int Coins, int Crystal) before = default;
        var (reply, after) = spoil?.Invoke(() =>
        {
            before = Balances();
            return ask();
        }) ?? (ask(), Spoilt.NotAsked);
        var spoiled = spoil != null && !ReferenceEquals(reply, lastAnswer);
        if (request.Action == "fsync" && after == Spoilt.Mistyped && Events(reply) != Events(lastAnswer))
            EventsGarbled = true;
        firstSent.TryAdd(request.Id, firstSent.Count);
        if (request.Action is "fsync" or "sfsync")
            Note(reply, spoiled, request.Action == "sfsync" ? int.MaxValue : firstSent[request.Id]);
        // A store's receipt, which has no id, is asked about again by its token when the game next looks at its pending purchases.
        if (request.Id != "")
            Follow(request.Id, request.Action, spoiled, after, madeUp: after == Spoilt.NotAsked && !reply.Failed, before);
        return reply;
    }

    /// <param name="madeUp">The network answered in the server's place.</param>
    void Follow(string id, string action, bool spoiled, Spoilt after, bool madeUp, (int Coins, int Crystal) before)
    {
        if (!spoiled)
        {
            unseen.Remove(id);
        }
        else if ((madeUp || after == Spoilt.Mistyped) && unseen.Remove(id))
        {
            // The network made up or mistyped the answer to the retry of an action that the server had carried out, which the server
            // answered with its first reply: the game was told a lie, and cannot know better until its next snapshot.
            snapshot = null;
        }
        else if (after != Spoilt.NotAsked && Balances() is var now && (now.Coins, now.Crystal) != (before.Coins, before.Crystal))
        {
            // A mistyped answer tells the game something that the server never said, and the game cannot know better until its next snapshot.
            if (after == Spoilt.Mistyped)
                snapshot = null;
            else
                unseen[id] = $"{action} ({before.Coins}, {before.Crystal}) → ({now.Coins}, {now.Crystal})";
        }
    }

    /// <summary>The server's last answer, to tell a reply passed on as it came from one that was spoiled.</summary>
    HttpReply? lastAnswer;

    /// <summary>Asks the server, and remembers its answer.</summary>
    public HttpReply Ask(Func<HttpReply> ask) => lastAnswer = ask();

    /// <summary>Whether the game is past its start and has no request in flight, so that it shows all that it will show.</summary>
    public bool Settled =>
        game.Scene is SceneNames.Home or SceneNames.War && !game.Network.Busy && game.World.Instance<QuorConnect>() is { InFlight: 0, Resending: 0 };

    /// <param name="count">Counts a check that the last snapshot, come spoiled, made impossible.</param>
    /// <returns>What is out of step, or null.</returns>
    public string? Check(bool count = true)
    {
        if (snapshot is not { } shown)
        {
            Unchecked += count ? 1 : 0;
            return null;
        }

        game.World.Enter();
        var screen = (QuorPrefs.GetInt("uco"), QuorPrefs.GetInt("ucr"), QuorPrefs.GetInt("iuen"));
        if (screen != shown)
            return $"the village shows {screen} but the last snapshot said {shown}";
        return unseen.Count > 0 ? $"the game shows nothing of what {unseen.Values.First()} did" : null;
    }

    /// <param name="sent">When its request first went out; a game that starts again begins anew with its first snapshot.</param>
    void Note(HttpReply reply, bool spoiled, int sent)
    {
        var resp = Json.Parse(reply.Failed ? "" : reply.Text)["resp"];
        if (reply.Failed || resp["u"]["uid"].Int <= 0 || sent < newest)
            return;
        newest = sent == int.MaxValue ? -1 : sent;
        unseen.Clear();
        snapshot = spoiled ? null : (resp["u"]["uco"].Int, resp["i"]["it" + ItemIndex.Crystal].Int, resp["u"]["iuen"].Int);
    }

    static string Events(HttpReply? reply)
    {
        var resp = Json.Parse(reply is { Failed: false } ? reply.Text : "")["resp"];
        return $"{resp["u"]["evv"]} {resp["evv"]} {resp["evvnt"]} {resp["evsn"]}";
    }

    (int Coins, int Crystal) Balances() => game.Saved is var player ? (player.Count(Item.Coins), player.Count(Item.Crystal)) : default;
}

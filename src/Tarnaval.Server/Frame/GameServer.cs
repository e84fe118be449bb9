using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Tarnaval.Server;

/// <summary>What a new account begins as.</summary>
public enum StartAs
{
    /// <summary>At the tutorial's first step, with nothing.</summary>
    New,

    /// <summary>Just past the tutorial: level 1, four cards and a few goods.</summary>
    Graduate,

    /// <summary>Past the tutorial, with enough cards, gear and goods for every screen.</summary>
    Veteran,
}

/// <param name="DataFolder">Where the database lies; null keeps it in memory.</param>
public sealed record ServerOptions(string? DataFolder)
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int? Seed { get; init; }

    /// <summary>"fa" or "en"; null keeps the language that each request names.</summary>
    public string? Language { get; init; }

    public StartAs Start { get; init; }

    public PaymentRoad Payment { get; init; }

    public Gate Gate { get; init; }

    /// <summary>Hears of a fault in the server's own code, or of a record that it cannot read. The player gets a refusal, and nothing is
    /// saved.</summary>
    public Action<Exception> OnError { get; init; } = error => Console.Error.WriteLine(error is UnreadableRecord ? error.Message : error);

    /// <summary>Hears of each action with an id that the server carries out and that changes the saved state, as (owner, id); a
    /// repeat that is answered from the kept replies is not heard of, nor is a read. A test counts them.</summary>
    public Action<string, string>? OnCarriedOut { get; init; }
}

/// <summary>The stand-in for the real game server. It answers one request at a time, each in a transaction of its own.</summary>
public sealed class GameServer : IDisposable
{
    readonly ServerOptions options;
    SqliteConnection database;
    readonly Random random;
    readonly Lock gate = new();
    readonly KeptDocuments kept = new();

    /// <exception cref="ServerStartException">The data folder or its database cannot be used.</exception>
    public GameServer(ServerOptions options)
    {
        this.options = options;
        random = options.Seed is { } seed ? new Random(seed) : new Random();
        if (options.DataFolder == null)
        {
            database = RealmFile.Connect(":memory:");
            Fill();
            return;
        }

        var file = RealmFile.In(options.DataFolder);
        if (!File.Exists(file))
        {
            RealmFile.Make(file, draft =>
            {
                database = draft;
                Fill();
            });
        }

        database = RealmFile.Open(file);
        Realm.CreateTables(database);
        // A realm made before replies were kept gets their table now.
        Replays.CreateTable(database);
    }

    /// <summary>Gives a new database its tables and the realm's first documents.</summary>
    void Fill()
    {
        Realm.CreateTables(database);
        Replays.CreateTable(database);
        Transact(realm =>
        {
            if (realm.Get<Player>(1) == null)
                Routes.Modules.ForEach(module => module.Populate(realm));
            return true;
        });
    }

    public HttpAnswer Handle(HttpCall call)
    {
        if (call.Path == "zdrs/int")
            return HttpAnswer.Text("1");
        var page = Routes.Page(call.Path);
        if (page == null && !Routes.IsScript(call.Path))
            return HttpAnswer.Text("Not found", 404);
        Request? request = null;
        try
        {
            return Transact(
                realm =>
                {
                    request = new Request(realm, options, call.Fields(), call.Url.GetLeftPart(UriPartial.Authority));
                    return page != null ? Serve(call, request, page) : Act(call, request);
                },
                kept);
        }
        catch (Exception error)
        {
            if (error is not Refusal)
                options.OnError(error);
            var reason = error switch
            {
                Refusal refusal => refusal.Reason,
                UnreadableRecord => UnreadableRecord.Reason,
                _ => new Words("خطای سرور؛ دوباره تلاش کنید", "Server error; please try again"),
            };
            var text = request?.Say(reason) ?? reason.Fa;
            if (page != null)
                return HttpAnswer.Text(text, 400);
            return Envelope(error is Refusal { EndsGame: true } ? new { errr = text, errr2 = text } : (object)new { errr = text });
        }
    }

    /// <summary>Reads or changes the saved state. When <paramref name="work"/> throws, nothing is saved.</summary>
    /// <remarks>The documents that it hands out are its caller's own, to keep or change.</remarks>
    public T Transact<T>(Func<Realm, T> work) => Transact(work, null);

    /// <param name="work">What to do; it lets no document out of the transaction.</param>
    /// <param name="reused">The documents that the requests before read, as they were saved.</param>
    T Transact<T>(Func<Realm, T> work, KeptDocuments? reused)
    {
        lock (gate)
        {
            // Numbers in the texts that go over the wire must not depend on the machine.
            var culture = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            try
            {
                using var transaction = database.BeginTransaction();
                var realm = new Realm(database, (int)options.Time.GetUtcNow().ToUnixTimeSeconds(), random, reused);
                var result = work(realm);
                realm.Save();
                transaction.Commit();
                reused?.GiveBack(realm.Loaded);
                return result;
            }
            finally
            {
                CultureInfo.CurrentCulture = culture;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            database.Dispose();
    }

    /// <summary>Carries out an action, or answers a repeat of one with the reply that it got the first time.</summary>
    HttpAnswer Act(HttpCall call, Request request)
    {
        var name = request.Optional("cc0d") is { Length: > 0 } module ? module : request.Optional("qkod");
        var route = Routes.Action(call.Path, name, request.Optional("ccto"))
            ?? throw new Refusal("این درخواست شناخته نشد", "The server does not know that request");
        var id = Replays.Id(request);
        var fingerprint = id == null ? "" : Replays.Fingerprint(call);
        try
        {
            request.Sender = Sessions.Identify(request, route.BeforeSession);
        }
        catch (Refusal) when (id != null && !route.BeforeSession
            && Replays.Find(request.Realm, "player " + request.Int("usid"), id, fingerprint) is { } answered)
        {
            // The action ended the session that sent it, as deleting the account or moving it to another device does, and its
            // reply was lost: the repeat, which no one else can know the id of, still gets that reply.
            return answered;
        }

        // Before a session the device is all that the server knows of the sender.
        var owner = route.BeforeSession ? "device " + request.Text("did") : "player " + request.Player.Id;
        if (id != null && Replays.Find(request.Realm, owner, id, fingerprint) is { } first)
            return first;

        if (request.Sender != null)
            Routes.Modules.ForEach(each => each.CatchUp(request));
        return Once(request, owner, id, fingerprint, () => Envelope(route.Handle(request)));
    }

    /// <summary>
    /// Serves a page. Pages answer anyone, and most are only read; one that the game posts with an id, as it asks for a bank order's
    /// link, is answered once, as an action is. A page has no session, so its id belongs to the device that sent it.
    /// </summary>
    HttpAnswer Serve(HttpCall call, Request request, Func<Request, HttpAnswer> page)
    {
        var (id, device) = (Replays.Id(request), request.Optional("did"));
        if (id == null || device == "")
            return page(request);
        var (owner, fingerprint) = ("device " + device, Replays.Fingerprint(call));
        return Replays.Find(request.Realm, owner, id, fingerprint) ?? Once(request, owner, id, fingerprint, () => page(request));
    }

    /// <summary>Carries out a request and, when it has an id and changed the saved state, keeps its answer for a repeat.</summary>
    HttpAnswer Once(Request request, string owner, string? id, string fingerprint, Func<HttpAnswer> work)
    {
        // What the modules' catching up with time has changed is not the request's doing.
        var before = request.Realm.SavedChanges();
        var answer = work();
        if (request.Realm.Finish() != before && id != null && answer.Status == 200)
        {
            Replays.Keep(request.Realm, owner, id, fingerprint, answer);
            options.OnCarriedOut?.Invoke(owner, id);
        }

        return answer;
    }

    static HttpAnswer Envelope(object resp) => HttpAnswer.Json(new { resp });
}

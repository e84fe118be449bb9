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

    /// <summary>Hears of a fault in the server's own code. The player gets a refusal, and nothing is saved.</summary>
    public Action<Exception> OnError { get; init; } = error => Console.Error.WriteLine(error);
}

/// <summary>The stand-in for the real game server. It answers one request at a time, each in a transaction of its own.</summary>
public sealed class GameServer : IDisposable
{
    readonly ServerOptions options;
    SqliteConnection database;
    readonly Random random;
    readonly Lock gate = new();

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
    }

    /// <summary>Gives a new database its tables and the realm's first documents.</summary>
    void Fill()
    {
        Realm.CreateTables(database);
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
            return Transact(realm =>
            {
                request = new Request(realm, options, call.Fields(), call.Url.GetLeftPart(UriPartial.Authority));
                return page?.Invoke(request) ?? Envelope(Act(call.Path, request));
            });
        }
        catch (Exception error)
        {
            if (error is not Refusal)
                options.OnError(error);
            var reason = (error as Refusal)?.Reason ?? new Words("خطای سرور؛ دوباره تلاش کنید", "Server error; please try again");
            var text = request?.Say(reason) ?? reason.Fa;
            if (page != null)
                return HttpAnswer.Text(text, 400);
            return Envelope(error is Refusal { EndsGame: true } ? new { errr = text, errr2 = text } : (object)new { errr = text });
        }
    }

    /// <summary>Reads or changes the saved state. When <paramref name="work"/> throws, nothing is saved.</summary>
    public T Transact<T>(Func<Realm, T> work)
    {
        lock (gate)
        {
            // Numbers in the texts that go over the wire must not depend on the machine.
            var culture = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            try
            {
                using var transaction = database.BeginTransaction();
                var realm = new Realm(database, (int)options.Time.GetUtcNow().ToUnixTimeSeconds(), random);
                var result = work(realm);
                realm.Save();
                transaction.Commit();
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

    static object Act(string script, Request request)
    {
        var name = request.Optional("cc0d") is { Length: > 0 } module ? module : request.Optional("qkod");
        var route = Routes.Action(script, name, request.Optional("ccto"))
            ?? throw new Refusal("این درخواست شناخته نشد", "The server does not know that request");
        request.Sender = Sessions.Identify(request, route.BeforeSession);
        if (request.Sender != null)
            Routes.Modules.ForEach(each => each.CatchUp(request));
        return route.Handle(request);
    }

    static HttpAnswer Envelope(object resp) => HttpAnswer.Json(new { resp });
}

using Tarnaval.Game;
using Tarnaval.Server;

namespace Tarnaval.Driver;

/// <summary>Plays the real game against the real local server, without a window, on a virtual clock. Any exception in either fails the run.</summary>
public sealed partial class GameDriver : IDisposable
{
    readonly DriverOptions options;
    readonly string folder = Directory.CreateTempSubdirectory("tarnaval-").FullName;
    readonly List<Exception> errors;
    readonly HashSet<(string Owner, string Id)> carriedOut = [];
    QuorToast? lastToast;

    /// <summary>Starts the game at its logo. <see cref="AtVillage"/> goes on from there.</summary>
    public GameDriver(DriverOptions? options = null)
    {
        this.options = options ??= new DriverOptions();
        errors = options.Beside?.errors ?? [];
        Clock = options.Beside?.Clock ?? new VirtualClock(options.TimeZone);
        Server = options.Beside?.Server
            ?? new GameServer(new ServerOptions(null)
            {
                Time = Clock,
                Seed = options.Seed,
                Language = options.Language,
                Start = options.Start,
                Payment = options.Payment,
                Gate = options.Gate,
                OnError = errors.Add,
                OnCarriedOut = (owner, id) =>
                {
                    if (!carriedOut.Add((owner, id)))
                        CarriedTwice.Add($"{id} of {owner}");
                },
            });
        Network = new TestNetwork(Server);
        Launch();
    }

    /// <summary>Where the phone keeps its files, as the data folder of the desktop game.</summary>
    public string DataFolder => folder;

    public VirtualClock Clock { get; }

    public GameServer Server { get; }

    public TestNetwork Network { get; }

    public SimulatedPhone Phone { get; private set; } = null!;

    /// <summary>The game's world. Asking for it also makes the game's static members refer to this game.</summary>
    public World World
    {
        get
        {
            Phone.Game.Enter();
            return Phone.Game;
        }
    }

    public string Scene => World.Scenes.ActiveName;

    /// <summary>The texts of the toasts so far, as <see cref="Readable"/> gives them.</summary>
    public List<string> Toasts { get; } = [];

    /// <summary>The names of the sounds and themes played so far.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>The links that were handed to the system's browser so far.</summary>
    public List<string> OpenedLinks { get; } = [];

    /// <summary>The actions with an id that the server has carried out more than once, which it must never do.</summary>
    public List<string> CarriedTwice { get; } = [];

    /// <summary>A copy of this game's account as the server has saved it now.</summary>
    public Player Saved => Server.Transact(Account);

    /// <summary>A veteran, or what <paramref name="options"/> ask for, in a village that has come to rest.</summary>
    public static GameDriver AtVillage(DriverOptions? options = null) => new GameDriver(options).ReachVillage();

    public GameDriver ReachVillage()
    {
        WaitUntil(() => Scene == SceneNames.Home, "the village", 60);
        return Settle();
    }

    /// <summary>Ends the game without warning and starts it again on the same data folder.</summary>
    /// <param name="saved">False loses whatever the game had not yet written to disk, as a crash would.</param>
    public GameDriver Restart(bool saved = true)
    {
        if (saved)
            Phone.Save();
        Launch();
        return this;
    }

    /// <summary>Changes this game's account on the server, and lets the game catch up with it.</summary>
    public GameDriver Arrange(Action<Player> change)
    {
        Server.Transact(realm =>
        {
            change(Account(realm));
            return true;
        });
        return Refresh();
    }

    /// <summary>Moves the clocks on without playing the frames between, as if the player had been away.</summary>
    public GameDriver PassTime(TimeSpan time)
    {
        Clock.Advance(time);
        World.Enter();
        QuorConnect.instace!.TimeC();
        return Refresh();
    }

    /// <summary>Like <see cref="PassTime"/>, for a test that does not want the daily bonus to open by itself in this run.</summary>
    public GameDriver SkipDays(int days)
    {
        World.Enter();
        PlayerPrefs.SetInt("bonshow", 1);
        return PassTime(TimeSpan.FromDays(days));
    }

    public void Step()
    {
        Network.Step(World);
        Phone.Step();
        Clock.Advance(TimeSpan.FromSeconds(1) / World.StepsPerSecond);
        if (World.Instance<QuorToast>() is { } toast && toast != lastToast && toast.Visible)
            Toasts.Add(Readable((lastToast = toast).matn));
        options.Spectator?.AfterStep(this);
        ThrowIfFailed();
    }

    public GameDriver Wait(float seconds)
    {
        for (var steps = MathF.Round(seconds * World.StepsPerSecond); steps > 0; steps--)
            Step();
        return this;
    }

    public GameDriver WaitUntil(Func<bool> condition, string what = "the condition", float seconds = 10)
    {
        World.Enter();
        for (var steps = seconds * World.StepsPerSecond; !condition(); steps--)
        {
            if (steps <= 0)
                throw new DriverException($"Waited {seconds} s in vain for {what}. Last toast: {Toasts.LastOrDefault()}");
            Step();
        }

        return this;
    }

    /// <summary>Plays until the requests have been answered, or wait only for a test's delay, and a popup has had time to open.</summary>
    public GameDriver Settle()
    {
        const int QuietSteps = 18, MostSteps = 500;
        for (int quiet = 0, steps = 0; quiet < QuietSteps && steps < MostSteps; steps++)
        {
            Step();
            quiet = Network.Busy || QuorConnect.instace?.Resending > 0 ? 0 : quiet + 1;
        }

        return this;
    }

    public void Dispose()
    {
        if (options.Beside == null)
            Server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    void Launch()
    {
        Phone = new SimulatedPhone(new PhoneOptions(folder, options.Screen) { Time = Clock, Seed = options.Seed, Http = Network.ConnectTo, Browser = Browse });
        (World.OnError, World.InBackground, World.WarmsCaches) = (errors.Add, InBackground, options.Preloads);
        World.Mixer.Started += source => Sounds.Add(source.Clip!.Name);
        TarnavalGame.Install(World, new GameSettings(Json.None) { Origin = TestNetwork.Origin, Store = options.Store });
        // As the desktop game does once its own server runs.
        if (options.Beside == null)
            InBackground(() => Precompiler.Compile(typeof(GameServer).Assembly));
    }

    Task InBackground(Action work)
    {
        if (options.Preloads)
            Task.Run(work).Wait();
        return Task.CompletedTask;
    }

    void Browse(Uri link) => OpenedLinks.Add(link.AbsoluteUri);

    Player Account(Realm realm) => realm.Where<Player>(nameof(Player.DeviceId), Phone.Device.Id).Single();

    GameDriver Refresh()
    {
        if (Scene == SceneNames.Home)
            QuorConnect.SyncUserData(() => GamesManager.instance?.LoadBBadgeData());
        return Settle();
    }

    void ThrowIfFailed()
    {
        if (errors is not [var first, ..])
            return;
        errors.Clear();
        throw new DriverException($"An exception in frame {World.Frame} of scene {Scene}: {first.Message}", first);
    }
}

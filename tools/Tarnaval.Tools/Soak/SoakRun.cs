using SkiaSharp;
using Tarnaval.Server;

namespace Tarnaval.Tools.Soak;

/// <param name="Kind">The same for faults with the same cause.</param>
/// <param name="Seed">The run in which it happened.</param>
/// <param name="Story">What a developer needs to find it.</param>
sealed record Fault(string Kind, int Seed, string Story);

/// <summary>One account's share of a soak: spells of random play, after each of which the network heals and the village must be within reach.</summary>
sealed class SoakRun(int seed, int taps)
{
    const int TapsPerSpell = 125, TapsPerDrawing = 16;

    readonly Random random = new(seed);
    bool offline;

    public static IEnumerable<string> AllScreens => Popups.Names.Concat([SceneNames.Logo, SceneNames.Splash, SceneNames.Home, SceneNames.War]).Order();

    public int Taps { get; private set; }

    public HashSet<string> Screens { get; } = [];

    /// <summary>The kind of each battle whose end was reported.</summary>
    public List<string> BattlesEnded { get; } = [];

    public List<Fault> Exceptions { get; } = [];

    public List<Fault> DeadEnds { get; } = [];

    /// <summary>Balances shown that the server no longer holds, actions that the server carried out twice, bank orders open twice, and
    /// analytics events lost or reported twice.</summary>
    public List<Fault> OutOfStep { get; } = [];

    /// <summary>Spells whose balances could not be checked, since the last snapshot of each came spoiled.</summary>
    public int Unchecked { get; private set; }

    public void Play()
    {
        using var game = new GameDriver(new DriverOptions
        {
            Seed = seed,
            Start = seed % 3 == 0 ? StartAs.New : StartAs.Veteran,
            Language = seed % 4 == 0 ? "en" : "fa",
            Store = random.Pick(GameSettings.Stores),
            Payment = random.Pick(Enum.GetValues<PaymentRoad>()),
        });
        var (watch, ledger) = (new BalanceWatch(game), new LedgerWatch(game));
        var (network, monkey) = (new FaultyNetwork(game.Network, random, watch), new Monkey(game, random));
        Guard(() => game.ReachVillage());
        while (Taps < taps)
        {
            network.Faulty = random.Next(4) > 0;
            if (Taps > 0 && random.Next(3) == 0)
                Replenish(game);
            for (var end = Math.Min(taps, Taps + TapsPerSpell); Taps < end; Taps++)
            {
                Guard(() => Act(game, monkey));
                if (watch.Settled)
                    Report(watch.Check(count: false));
            }

            (network.Faulty, offline) = (false, false);
            Guard(() => CheckWayHome(game));
            Guard(() => CheckBalances(game, watch, ledger));
            BattlesEnded.AddRange(game.Network.Sent("hoomela/endrwar2").DistinctBy(report => report.Own).Select(report => report["gt"]));
            game.Network.Requests.Clear();
        }
    }

    /// <summary>Goods that arrive behind the game's back, so that a monkey who has spent everything still gets past the prices.</summary>
    static void Replenish(GameDriver game) => game.Server.Transact(realm =>
    {
        foreach (var player in realm.Where<Player>(nameof(Player.DeviceId), game.Phone.Device.Id))
        {
            player.Give(Enum.GetValues<Item>().Select(item => new Goods(item, player.Count(item) + 500)));
            player.Energy = 60;
        }

        return true;
    });

    void Act(GameDriver game, Monkey monkey)
    {
        Disturb(game);
        monkey.Act();
        Screens.UnionWith(Popups.Shown(game.World).Append(game.Scene));
        if (Taps % TapsPerDrawing == 0)
        {
            // Every widget draws and makes its bitmaps; only the pixels of the screen are spared.
            using var nowhere = new SKNoDrawCanvas((int)World.ReferenceSize.X, (int)World.ReferenceSize.Y);
            game.Phone.Draw(nowhere, nowhere.DeviceClipBounds);
        }
    }

    /// <summary>What befalls a phone, on whatever screen and in the middle of whatever request.</summary>
    void Disturb(GameDriver game)
    {
        if (game.World.QuitRequested || random.Next(WayHome.SentAway(game) ? 8 : 400) == 0)
        {
            game.Clock.Advance(TimeSpan.FromHours(random.Pick(0, 1, 30, 200)));
            game.Restart(saved: random.Next(2) == 0);
        }

        offline = random.Next(offline ? 5 : 400) == 0 ? !offline : offline;
        game.Phone.Device.NetworkCheck = () => !offline;
        game.Phone.SetFocused(random.Next(100) > 0);
    }

    void CheckBalances(GameDriver game, BalanceWatch watch, LedgerWatch ledger)
    {
        if (watch.Settled)
            Report(watch.Check());
        (ledger.Garbled, watch.EventsGarbled) = (ledger.Garbled || watch.EventsGarbled, false);
        if (watch.Settled)
            OutOfStep.AddRange(ledger.Check().Select(wrong => new Fault(wrong.Kind, seed, $"by tap {Taps}, {wrong.Story}")));
        foreach (var twice in game.CarriedTwice)
            OutOfStep.Add(new Fault("an action carried out twice", seed, $"by tap {Taps}, the server carried out {twice} twice"));
        game.CarriedTwice.Clear();
        Unchecked = watch.Unchecked;
    }

    /// <summary>Reports a balance out of step once, however many taps find it so before the game shows it right.</summary>
    void Report(string? wrong)
    {
        if (wrong != null && !OutOfStep.Exists(fault => fault.Story.EndsWith(wrong, StringComparison.Ordinal)))
            OutOfStep.Add(new Fault("balance out of step", seed, $"after tap {Taps}, {wrong}"));
    }

    void CheckWayHome(GameDriver game)
    {
        game.Phone.SetFocused(true);
        if (WayHome.Obstacle(game) is not { } obstacle)
            return;
        var picture = Path.Combine(Path.GetTempPath(), $"tarnaval-stuck-{seed}-{Taps}.png");
        game.Screenshot(picture);
        DeadEnds.Add(new Fault(obstacle, seed, $"stuck after tap {Taps}: {obstacle}; see {picture}"));
        game.Restart();
    }

    void Guard(Action play)
    {
        try
        {
            play();
        }
        catch (Exception error)
        {
            var cause = error.InnerException ?? error;
            var place = cause.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains("Tarnaval")) ?? cause.Message;
            Exceptions.Add(new Fault(place, seed, $"at tap {Taps}, {cause}"));
        }
    }
}

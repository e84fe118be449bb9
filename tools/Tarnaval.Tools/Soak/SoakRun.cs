using Tarnaval.Server;

namespace Tarnaval.Tools.Soak;

/// <param name="Kind">The same for faults with the same cause.</param>
/// <param name="Seed">The run in which it happened.</param>
/// <param name="Story">What a developer needs to find it.</param>
sealed record Fault(string Kind, int Seed, string Story);

/// <summary>One account's share of a soak: spells of random play, after each of which the network heals and the village must be within reach.</summary>
sealed class SoakRun(int seed, int taps)
{
    const int TapsPerSpell = 125, TapsPerDrawing = 40;

    readonly Random random = new(seed);

    public int Taps { get; private set; }

    public HashSet<string> Screens { get; } = [];

    public List<Fault> Exceptions { get; } = [];

    public List<Fault> DeadEnds { get; } = [];

    public void Play()
    {
        using var game = new GameDriver(new DriverOptions
        {
            Seed = seed,
            Start = seed % 3 == 0 ? StartAs.New : StartAs.Veteran,
            Language = seed % 4 == 0 ? "en" : "fa",
            Store = random.Pick(GameSettings.Stores),
        });
        var (network, monkey) = (new FaultyNetwork(game.Network, random), new Monkey(game, random));
        Guard(() => game.ReachVillage());
        while (Taps < taps)
        {
            network.Faulty = random.Next(4) > 0;
            if (Taps > 0 && random.Next(4) == 0)
                StartAgain(game);
            for (var end = Math.Min(taps, Taps + TapsPerSpell); Taps < end; Taps++)
                Guard(() => Act(game, monkey));
            network.Faulty = false;
            Guard(() => CheckWayHome(game));
            game.Network.Requests.Clear();
        }
    }

    void Act(GameDriver game, Monkey monkey)
    {
        if (game.World.QuitRequested)
            game.Restart();
        monkey.Act();
        Screens.UnionWith(game.World.FindAll<Screen>().Select(screen => screen.GetType().Name).Append(game.Scene));
        if (Taps % TapsPerDrawing == 0)
            game.Draw().Dispose();
    }

    void StartAgain(GameDriver game)
    {
        game.Clock.Advance(TimeSpan.FromHours(random.Pick(0, 1, 30)));
        game.Restart(saved: random.Next(2) == 0);
    }

    void CheckWayHome(GameDriver game)
    {
        if (WayHome.Take(game))
            return;
        var open = string.Join(", ", game.World.FindAll<Screen>().Select(screen => screen.Name).Prepend(game.Scene).Distinct());
        var picture = Path.Combine(Path.GetTempPath(), $"tarnaval-stuck-{seed}-{Taps}.png");
        game.Screenshot(picture);
        DeadEnds.Add(new Fault(open, seed, $"stuck after tap {Taps} in {open}; see {picture}"));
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
            Exceptions.Add(new Fault(cause.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains("Tarnaval")) ?? cause.Message, seed, $"at tap {Taps}, {cause}"));
        }
    }
}

/*
 * Builds the bench command, which finds the benchmarks, runs most of them in one shared window and
 * starts a child process for each that needs a fresh one. A child is this same command with
 * --alone, so it takes the short path and skips the floor. Children inherit the console, so their
 * figures land in the same output.
 */
using System.CommandLine;
using System.Diagnostics;
using Tarnaval.Desktop;

namespace Tarnaval.Tools.Bench;

/// <summary>Prints the performance figures, one "name value" a line. The floor, which the others are judged against, always comes first.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var only = new Option<string[]>("--only")
        {
            Description = "Only the floor and the benchmarks whose class names begin like this.",
            AllowMultipleArgumentsPerToken = true,
        };
        var alone = new Option<string>("--alone") { Description = "This one benchmark, in this process and without the floor." };
        var command = new Command("bench", "Measure the game's speed in a real window.") { only, alone };
        command.SetAction(args =>
        {
            if (args.GetValue(alone) is { } name)
            {
                RunHere(Discover.All<Benchmark>([name]).Take(1));
                return 0;
            }

            // The floor is taken out here because it is prepended below, and would otherwise run
            // twice.
            var chosen = Discover.All<Benchmark>(args.GetValue(only)).Where(found => found is not FloorBench).ToLookup(found => found.NeedsFreshProcess);
            RunHere(chosen[false].Prepend(new FloorBench()));
            // All stops at the first child that fails, so later ones are not started.
            return chosen[true].All(RunApart) ? 0 : 1;
        });
        return command;
    }

    static void RunHere(IEnumerable<Benchmark> benchmarks)
    {
        using var window = new GameWindow(1280, 720);
        foreach (var benchmark in benchmarks)
            benchmark.Run(window);
    }

    static bool RunApart(Benchmark benchmark)
    {
        using var process = Process.Start("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", "--alone", benchmark.GetType().Name]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}

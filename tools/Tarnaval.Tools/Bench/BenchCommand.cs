using System.CommandLine;
using Tarnaval.Desktop;

namespace Tarnaval.Tools.Bench;

/// <summary>Prints the performance figures, one "name value" a line. The floor, which the others are judged against, always comes first.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var only = new Option<string[]>("--only") { Description = "Only the floor and the benchmarks whose class names begin like this.", AllowMultipleArgumentsPerToken = true };
        var command = new Command("bench", "Measure the game's speed in a real window.") { only };
        command.SetAction(args =>
        {
            using var window = new GameWindow(1280, 720);
            foreach (var benchmark in Discover.All<Benchmark>(args.GetValue(only)).Where(found => found is not FloorBench).Prepend(new FloorBench()))
                benchmark.Run(window);
        });
        return command;
    }
}

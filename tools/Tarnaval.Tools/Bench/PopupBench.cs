using System.Diagnostics;
using Tarnaval.Desktop;

namespace Tarnaval.Tools.Bench;

/// <summary>The slowest popup of the tour, from the tap to the end of its first frame, the first time that it opens.</summary>
sealed class PopupBench : Benchmark
{
    public override bool NeedsFreshProcess => true;

    public override void Run(GameWindow window)
    {
        var openings = new Openings(window);
        openings.WalkTheTour();
        var slowest = openings.Milliseconds.OrderByDescending(opening => opening.Value).ToList();
        var named = slowest.Take(8).Select(opening => $"{opening.Key} {opening.Value:0}");
        Console.Error.WriteLine($"The slowest of {slowest.Count} popups: {string.Join(", ", named)}");
        Report("popup_open_ms", slowest[0].Value);
    }

    sealed class Openings(GameWindow window) : Showing(window)
    {
        /// <summary>A popup that comes later than this waited for something else than the tap's replies; only its own frame counts.</summary>
        const int StepsAfterTap = 6;

        readonly Stopwatch watch = new();
        readonly HashSet<string> seen = [];
        int stepsLeft;

        public Dictionary<string, double> Milliseconds { get; } = [];

        public override void BeforeTap(GameDriver game)
        {
            Draw(game);
            stepsLeft = StepsAfterTap;
            watch.Restart();
        }

        public override void AfterStep(GameDriver game)
        {
            var sameScene = !SceneChanged(game);
            var opened = Popups.Shown(game.World).Where(seen.Add).ToList();
            // What opens together with its scene is part of that scene's loading.
            if (opened.Count > 0 && sameScene)
            {
                Draw(game);
                Milliseconds[opened[0]] = watch.Elapsed.TotalMilliseconds;
            }

            if (--stepsLeft > 0 && sameScene)
                return;
            base.AfterStep(game);
            watch.Restart();
        }
    }
}

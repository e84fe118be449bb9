using Tarnaval.Desktop;
using Tarnaval.Tools.Tours;

namespace Tarnaval.Tools.Bench;

/// <summary>Shows the driver's games in the window, with their background work done as in the real game. Drawing every frame would take too long.</summary>
class Showing(GameWindow window) : ISpectator
{
    /// <summary>Odd, so that in time it meets every picture of an animation.</summary>
    const int StepsPerDrawing = 47;

    int steps;
    Node? scene;

    public DriverOptions Options => new() { Preloads = true, Spectator = this };

    public virtual void BeforeTap(GameDriver game) { }

    public virtual void AfterStep(GameDriver game)
    {
        var due = ++steps % StepsPerDrawing == 0 || SceneChanged(game);
        scene = game.World.Scenes.Root;
        window.TidyFor(game.World);
        if (due)
            Draw(game);
    }

    /// <summary>Walks to every screen.</summary>
    public void WalkTheTour()
    {
        foreach (var tour in Discover.All<Tour>(null))
        {
            tour.Run(null, Options);
            if (tour.Faults is [var fault, ..])
                throw new DriverException(fault);
        }
    }

    protected bool SceneChanged(GameDriver game) => scene != game.World.Scenes.Root;

    protected void Draw(GameDriver game)
    {
        game.Phone.Draw(window.BeginFrame(), window.Viewport);
        window.Present(finish: true);
    }
}

using Tarnaval.Desktop;

namespace Tarnaval.Tools.Bench;

/// <summary>A veteran's village, with everything built, while a finger drags it round and round.</summary>
sealed class VillageBench : Benchmark
{
    public override void Run(GameWindow window)
    {
        using var game = GameDriver.AtVillage().Wait(4);
        game.World.Input.PointerDown(default);
        var panning = Frames(window, game, () =>
        {
            var (sin, cos) = MathF.SinCos(game.World.Frame / 24f);
            game.World.Input.PointerMove(new(190 * cos, 130 * sin));
        });
        if (!game.Find<HomeManager>().MobTCam.Dragging)
            throw new DriverException("The village was not being dragged.");
        Report("village_frame_ms", panning.Median);
    }
}

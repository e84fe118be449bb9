/*
 * Measures a reference load twice over, once as bare Skia drawing and once as nodes of a world, so
 * that the difference is the engine's cost. Both use the same 600 pictures, sizes and paths of
 * movement. It then reuses that world standing still to count allocations, and times a scrolling
 * list with few and with many rows.
 */
using SkiaSharp;
using Tarnaval.Desktop;

namespace Tarnaval.Tools.Bench;

/// <summary>What this computer needs to draw a background and 600 cached pictures with no engine, and what the engine adds to that.</summary>
sealed class FloorBench : Benchmark
{
    static readonly Vector2 Screen = World.ReferenceSize, LabelSize = new(200, 36);

    public override void Run(GameWindow window)
    {
        var background = Sprites.Get("backdrops/bazaar");
        (Sprite Sprite, Vector2 Size)[] pictures =
        [
            .. Enumerable.Range(0, 250).Select(i => (AssetManager.GItemz[i % 25], new Vector2(72))),
            .. Enumerable.Range(0, 300).Select(i => (AssetManager.UniImagez["grbyp"[i % 5].ToString()], new Vector2(20))),
            .. Enumerable.Range(0, 50).Select(i => (Caption(i), LabelSize)),
        ];
        // Rastered before any timing starts, so the bare frames only draw finished images.
        SKImage[] images = [.. pictures.Select(picture => picture.Sprite.Raster(picture.Size))];

        var world = new World(Screen);
        world.Canvas.Add(new Picture(background));
        // Indices 0 to 549 are pictures and 550 to 599 are labels; subtracting 550 gives each
        // label the words of its caption sprite.
        Node[] nodes = [.. pictures.Select((picture, i) =>
            world.Canvas.Add<Node>(i < 550 ? new Picture(picture.Sprite) : new Label(Words(i - 550))).Size(picture.Size.X, picture.Size.Y))];
        void Moving(SKCanvas canvas)
        {
            for (var i = 0; i < nodes.Length; i++)
                nodes[i].Position = PlaceOf(i, world.Frame);
            Play(world, canvas, window);
        }

        // The better of two runs: a slow floor would flatter every figure that is judged against it.
        Report("floor_frame_ms", Math.Min(Bare(window, background.Raster(Screen), images).Median, Bare(window, background.Raster(Screen), images).Median));
        Report("engine_frame_ms", Frames(window, Moving).Median);
        // Nothing moves the nodes here, so they stay where the last moving frame left them.
        Report("still_bytes_per_frame", Frames(window, canvas => Play(world, canvas, window), 60).Bytes);
        Report("list_20_frame_ms", ListFrame(window, 20));
        Report("list_10000_frame_ms", ListFrame(window, 10_000));
    }

    /// <summary>
    /// Each call counts its frames from zero, so repeated runs draw the same positions.
    /// </summary>
    static Timings Bare(GameWindow window, SKImage background, SKImage[] images)
    {
        var frame = 0;
        using var paint = new SKPaint();
        return Frames(window, canvas =>
        {
            frame++;
            canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default, paint);
            for (var i = 0; i < images.Length; i++)
            {
                // Places are relative to the middle of the screen and mean a picture's centre,
                // while DrawImage wants the top left corner. Rounding keeps the images on whole
                // pixels.
                var corner = Vector2.Round(Screen / 2 + PlaceOf(i, frame) - new Vector2(images[i].Width, images[i].Height) / 2);
                canvas.DrawImage(images[i], corner.X, corner.Y, SKSamplingOptions.Default, paint);
            }
        });
    }

    /// <summary>
    /// Only the row count differs between calls, so comparing the figures shows what a longer list
    /// costs.
    /// </summary>
    static double ListFrame(GameWindow window, int rows)
    {
        var world = new World(Screen);
        var list = world.Canvas.Add(new RecyclingList<Label>(72, () => new Label(), (row, index) => row.Text = Words(index)));
        list.Count = rows;
        return Frames(window, canvas =>
        {
            // Swings up to 400 either side of the middle, once in about 126 frames.
            list.Offset = list.MaxOffset / 2 + 400 * MathF.Sin(world.Frame / 20f);
            Play(world, canvas, window);
        }).Median;
    }

    static void Play(World world, SKCanvas canvas, GameWindow window)
    {
        world.Step();
        world.Draw(canvas, window.Viewport);
    }

    /// <summary>
    /// Gives x from -540 to 539 and y from -320 to 319, wrapping at the edges. Index 10 at frame
    /// 100 has x = 2170 % 1080 - 540 = -530 and y = 990 % 640 - 320 = 30.
    /// </summary>
    static Vector2 PlaceOf(int index, long frame) => new((index * 197 + frame * 2) % 1080 - 540, (index * 89 + frame) % 640 - 320);

    static string Words(int index) => $"سردار شماره {index} دهکده";

    static Sprite Caption(int index) => new($"caption {index}", LabelSize, canvas =>
    {
        var world = new World(Screen);
        world.Canvas.Add(new Label(Words(index)));
        // The viewport keeps the full screen size and is shifted so that its middle falls on the
        // middle of the small sprite, where the label is.
        world.Draw(canvas, SKRect.Create((LabelSize.X - Screen.X) / 2, (LabelSize.Y - Screen.Y) / 2, Screen.X, Screen.Y));
    });
}

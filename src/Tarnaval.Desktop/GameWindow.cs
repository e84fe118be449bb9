/*
 * Owns the SDL window and the surface that frames are drawn on, OpenGL where that can be had and
 * memory otherwise. A frame runs TidyFor, BeginFrame, the caller's drawing, then Present.
 * BeginFrame recomputes Viewport from the current pixel size, and ToCanvas uses that same
 * rectangle to map pointer positions, so input follows the last frame begun.
 */
using SDL;
using SkiaSharp;
using Tarnaval.Art;
using static SDL.SDL3;

namespace Tarnaval.Desktop;

/// <summary>The native window. However it is resized, the picture keeps its start-up proportions, with bars beside it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>
    /// Counted in world time, so trimming waits while the world's clock stands still.
    /// </summary>
    const double TrimSeconds = 2;
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly ISurface surface;
    readonly Vector2 shape;
    Node? scene;
    double trimmedAt;

    public GameWindow(int width, int height)
    {
        NativeHeap.Tune();
        // Without a display SDL would quietly draw to nowhere.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("صفحه نمایشی نیست که پنجره روی آن باز شود.");
        shape = new(width, height);
        GlSurface.AskForStencil();
        Handle = SDL_CreateWindow("Tarnaval"u8, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle != null && GlSurface.TryCreate(Handle) is { } accelerated)
        {
            surface = accelerated;
        }
        else
        {
            // The fallback needs a window made without the OpenGL flag, so the first one is
            // replaced rather than reused.
            SDL_DestroyWindow(Handle);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = SDL_CreateWindow("Tarnaval"u8, width, height, Flags);
            surface = Handle != null ? new MemorySurface(Handle) : throw new StartException("پنجره باز نشد: {0}", new Apart(SDL_GetError() ?? ""));
        }

        SDL_SetWindowMinimumSize(Handle, 320, 180);
        Viewport = SKRect.Create(width, height);
    }

    /// <summary>The pixels that the game fills.</summary>
    public SKRect Viewport { get; private set; }

    public bool Minimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    internal SDL_Window* Handle { get; }

    public SKCanvas BeginFrame()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        // A window can report a zero size, and the surface is asked for at least one pixel each
        // way.
        var canvas = surface.Begin(Math.Max(1, width), Math.Max(1, height));
        // The smaller ratio makes the picture fit both ways. A 1600×900 shape in 1600×1200 pixels
        // has ratios 1 and 1.33, stays 1600×900, and gets bars of 150 above and below.
        var size = Vector2.Round(shape * Math.Min(width / shape.X, height / shape.Y));
        Viewport = SKRect.Create((int)(width - size.X) / 2, (int)(height - size.Y) / 2, size.X, size.Y);
        Sprite.FitCacheTo(size);
        canvas.Clear(SKColors.Black);
        return canvas;
    }

    /// <inheritdoc cref="ISurface.Present"/>
    public void Present(bool finish = false) => surface.Present(finish);

    /// <summary>To be called before each frame. It tidies up when the scene has changed, since a curtain then hides the pause.</summary>
    public void TidyFor(World world)
    {
        // The scene starts as null, so the first call with a root scene also does the full tidy.
        if (scene != world.Scenes.Root)
        {
            (scene, trimmedAt) = (world.Scenes.Root, world.Time);
            Tidy();
        }
        else if (world.Time - trimmedAt > TrimSeconds)
        {
            trimmedAt = world.Time;
            surface.DropStaleTextures();
            NativeHeap.Trim();
        }
    }

    /// <summary>Frees all memory that nothing uses any more.</summary>
    public void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // Finalizers may release native memory, so they finish before the heap is trimmed.
        GC.WaitForPendingFinalizers();
        surface.DropTextures();
        NativeHeap.Trim();
    }

    public void SetIcon(Drawing icon)
    {
        const int Side = 128;
        using var pixels = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        icon.PaintInto(canvas, SKRect.Create(Side, Side));
        // SDL names the packed 32-bit value and Skia the byte order, so the two formats match on
        // little-endian machines. The SDL surface borrows the bitmap's pixels and is destroyed
        // before the bitmap is.
        var image = SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, image);
        SDL_DestroySurface(image);
    }

    /// <summary>
    /// The surface goes before the window it was made for, and SDL itself shuts down last.
    /// </summary>
    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>From the window's own coordinates to those of a world's canvas.</summary>
    internal Vector2 ToCanvas(float x, float y, World world)
    {
        // Events come in window units, hence the density. The result is centred with y upwards: at
        // density 2, (400, 75) is pixel (800, 150), the top centre of that 1600×900 picture, and
        // gives (0, half of Extent.Y).
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle);
        return new Vector2(pixel.X - Viewport.MidX, Viewport.MidY - pixel.Y) * world.Canvas.Extent.Y / Viewport.Height;
    }
}

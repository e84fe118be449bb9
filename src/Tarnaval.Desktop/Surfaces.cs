using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarnaval.Desktop;

/// <summary>Where a window's frames are drawn.</summary>
interface ISurface : IDisposable
{
    SKCanvas Begin(int width, int height);

    /// <param name="finish">Waits until the frame has really been drawn, for measuring.</param>
    void Present(bool finish);

    /// <summary>Frees its copies of the bitmaps that it has drawn, if it keeps any.</summary>
    void DropTextures() { }

    /// <summary>Frees its copies of the bitmaps that no frame has drawn lately.</summary>
    void DropStaleTextures() { }
}

/// <summary>
/// Draws with OpenGL. Mind this when reading the process's memory: Mesa's software OpenGL (llvmpipe, 22.3) keeps the textures that
/// each of its scenes drew until it takes that scene up again. A frame that draws into a layer, such as a dissolve, takes a scene for
/// the layer and another for the screen, and a scene that only such frames take up may keep a dropped screen's textures for good.
/// While the shine over the village's task drew into a layer, each tidy of thirty rounds of village and battle left 2 to 40 MB more
/// than with one drawing thread (<c>LP_NUM_THREADS=0</c>); drawn through its picture, it takes no scene of its own.
/// </summary>
sealed unsafe class GlSurface : ISurface
{
    const uint Rgba8 = 0x8058;
    const int StencilBits = 8;

    /// <summary>
    /// How many textures are kept, in whole screens. With a software OpenGL they are second copies in the process's own memory.
    /// A frame of the battle or the village draws about five screens' worth; with four, they uploaded their bitmaps again in every frame.
    /// A frame that draws more gets more room, for a while (<see cref="TextureRoom"/>).
    /// </summary>
    const int ScreensOfTextures = 6;

    /// <summary>The room kept beside the bitmaps of the heaviest frame, in whole screens: for the glyph pages, layers and what opens next.</summary>
    const int ScreensToSpare = 2;

    /// <summary>
    /// The room for the glyphs of the texts that are typed, which are drawn as letters rather than as bitmaps: a page for colour
    /// glyphs and one for the others, which stay once they are made and count towards the textures' room. Skia's own choice, 12.6 MB
    /// for the two, left the village's ground no room once a text field had drawn both kinds, and the ground was uploaded again in every frame.
    /// </summary>
    const int GlyphPageBytes = 1 << 20;

    /// <summary>A texture that no frame has drawn for this long is dropped; it is uploaded again if it is drawn again.</summary>
    const long StaleMilliseconds = 1000;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext skia;
    readonly TextureRoom room = new();
    SKSurface? surface;
    (int Width, int Height) size;

    GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        // The frame loop paces itself.
        SDL_GL_SetSwapInterval(0);
    }

    /// <summary>To be called before the window is made.</summary>
    public static void AskForStencil() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;
        // GLX hands out a pointer for any name at all, and Skia would call the EGL ones.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions != null && GRContext.CreateGl(functions, new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphPageBytes }) is { } skia)
            return new GlSurface(window, context, skia);
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas Begin(int width, int height)
    {
        if (surface == null || size != (width, height))
        {
            surface?.Dispose();
            var screen = 4L * Math.Max(width * height, 1280 * 720);
            room.Reset(screen * ScreensOfTextures, screen * ScreensToSpare);
            skia.SetResourceCacheLimit(room.Limit);
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            (surface, size) = (SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), (width, height));
        }

        DrawnBitmaps.Restart();
        return surface.Canvas;
    }

    public void Present(bool finish)
    {
        // Before the flush, which gives up the textures beyond the room, those that this frame drew among them.
        if (room.Fit(DrawnBitmaps.Bytes))
            skia.SetResourceCacheLimit(room.Limit);
        skia.Flush(submit: true, synchronous: finish);
        SDL_GL_SwapWindow(window);
    }

    public void DropTextures()
    {
        skia.PurgeUnlockedResources(scratchResourcesOnly: false);
        room.Forget();
        skia.SetResourceCacheLimit(room.Limit);
    }

    public void DropStaleTextures()
    {
        if (room.Trim())
            skia.SetResourceCacheLimit(room.Limit);
        skia.PurgeUnusedResources(StaleMilliseconds);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}

/// <summary>
/// The bytes of textures that a window keeps: the usual room, or enough for the heaviest frame of the last while and a margin. With
/// the usual 22 MB alone, the village under the adventure hub and the cave chooser, which draw 24 MB of bitmaps in a frame, and the
/// cave floor fading in over them, 30 MB, uploaded the village's ground and the hub again in every frame.
/// </summary>
sealed class TextureRoom
{
    long usual, margin, heaviest;

    public long Limit { get; private set; }

    public void Reset(long usual, long margin)
    {
        (this.usual, this.margin) = (usual, margin);
        Forget();
    }

    /// <summary>Back to the usual room, once every texture is gone.</summary>
    public void Forget() => (Limit, heaviest) = (usual, 0);

    /// <summary>Makes room for a frame that has drawn <paramref name="drawn"/> bytes of bitmaps; true when the room grew.</summary>
    public bool Fit(long drawn)
    {
        heaviest = Math.Max(heaviest, drawn);
        if (drawn + margin <= Limit)
            return false;
        Limit = drawn + margin;
        return true;
    }

    /// <summary>Gives back what no frame since the last trim has needed; true when the room shrank.</summary>
    public bool Trim()
    {
        var wanted = Math.Max(usual, heaviest + margin);
        heaviest = 0;
        if (wanted >= Limit)
            return false;
        Limit = wanted;
        return true;
    }
}

/// <summary>Draws with the processor, for a computer without OpenGL.</summary>
sealed unsafe class MemorySurface(SDL_Window* window) : ISurface
{
    SKBitmap? pixels;
    SKCanvas? canvas;

    public SKCanvas Begin(int width, int height)
    {
        if (canvas != null && (pixels!.Width, pixels.Height) == (width, height))
            return canvas;
        Dispose();
        return canvas = new SKCanvas(pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
    }

    public void Present(bool finish)
    {
        var frame = SDL_CreateSurfaceFrom(pixels!.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        pixels?.Dispose();
    }
}

using SkiaSharp;

namespace Tarnaval.Engine;

/// <summary>
/// The bitmaps that this thread has drawn since it last started counting, each counted once: what a frame needs in the
/// graphics card's memory at the same time. A window whose room for textures is smaller than that uploads some of them again
/// in every frame.
/// </summary>
public static class DrawnBitmaps
{
    [ThreadStatic]
    static HashSet<uint>? seen;

    [ThreadStatic]
    static long bytes;

    /// <summary>The bytes of the different bitmaps drawn since <see cref="Restart"/>.</summary>
    public static long Bytes => bytes;

    /// <summary>To be called as a frame begins.</summary>
    public static void Restart()
    {
        seen?.Clear();
        bytes = 0;
    }

    internal static void Note(SKImage image)
    {
        if ((seen ??= []).Add(image.UniqueId))
            bytes += (long)image.ColorType.GetBytesPerPixel() * image.Width * image.Height;
    }
}

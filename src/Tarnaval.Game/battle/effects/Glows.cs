using System.Collections.Concurrent;
using SkiaSharp;

namespace Tarnaval.Game.Battle;

/// <summary>The white effect pictures in the battle's colours. They are coloured once, as a battle draws too many of them to tint each.</summary>
static class Glows
{
    static readonly ConcurrentDictionary<(string Key, Color Colour, bool Hot), Sprite> Made = new();

    public static Sprite Of(string key, string letter) => Of(key, Theme.Of(letter));

    public static Sprite Of(string key, Color colour) => Made.GetOrAdd((key, colour, false), Make);

    /// <summary>With a white heart.</summary>
    public static Sprite Hot(string key, string letter) => Hot(key, Theme.Of(letter));

    public static Sprite Hot(string key, Color colour) => Made.GetOrAdd((key, colour, true), Make);

    /// <summary>Paints a bitmap's shape in one colour.</summary>
    public static SKPaint Silhouette(Color colour) => new() { ColorFilter = SKColorFilter.CreateBlendMode(colour.ToSkia(), SKBlendMode.SrcIn) };

    static Sprite Make((string Key, Color Colour, bool Hot) look)
    {
        var white = Sprites.Get(look.Key);
        return new Sprite(look.Key, white.Size, canvas =>
        {
            var (image, box) = (white.Raster(white.Size * canvas.TotalMatrix.ScaleX), SKRect.Create(white.Size.X, white.Size.Y));
            var smooth = new SKSamplingOptions(SKFilterMode.Linear);
            using var paint = Silhouette(look.Colour);
            canvas.DrawImage(image, box, smooth, paint);
            if (look.Hot)
                canvas.DrawImage(image, SKRect.Inflate(box, -box.Width * .24f, -box.Height * .24f), smooth);
        });
    }
}

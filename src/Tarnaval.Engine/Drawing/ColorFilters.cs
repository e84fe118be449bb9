/*
 * Turns a tint, grey and brightness into a Skia colour matrix: For rounds them to a key, and Make
 * runs when no filter is kept under it.
 */
using SkiaSharp;

namespace Tarnaval.Engine;

/// <summary>The filters for tint, grey and brightness, made once for each rounded combination.</summary>
sealed class ColorFilters
{
    const int Levels = 32, MostKept = 2048;

    readonly Dictionary<(SKColor Tint, int Grey, int Brightness), SKColorFilter> made = [];

    public SKColorFilter? For(Color tint, float grey, float brightness)
    {
        if (tint is { R: 1, G: 1, B: 1 } && grey == 0 && brightness == 0)
            return null;
        // Alpha stays out of the key because Make ignores it. The casts cut toward zero: grey .51
        // * 32 = 16.32 becomes 16, so Make gets .5.
        var key = ((tint with { A = 1 }).ToSkia(), (int)(grey * Levels), (int)(Math.Clamp(brightness, -1, 1) * Levels));
        if (made.TryGetValue(key, out var filter))
            return filter;
        if (made.Count >= MostKept)
            made.Clear();
        return made[key] = Make(tint, (float)key.Item2 / Levels, (float)key.Item3 / Levels);
    }

    static SKColorFilter Make(Color tint, float grey, float brightness)
    {
        ReadOnlySpan<float> luminance = [.3f, .59f, .11f], gain = [tint.R, tint.G, tint.B];
        var matrix = new float[20];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                matrix[row * 5 + column] = float.Lerp(row == column ? 1 : 0, luminance[column], grey) * gain[column] * (1 - Math.Abs(brightness));
            // Brightness b above 0 takes a channel c to c * (1 - b) + b, toward white; below 0 it
            // only scales toward black.
            matrix[row * 5 + 4] = Math.Max(0, brightness);
        }

        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}

/*
 * Compares one shared noise image with a level that rises with Amount. While Amount is above 0,
 * the base class gathers the node on a layer and calls Paint. Two passes then colour the noise
 * below a slightly higher level and erase that below the level itself, leaving a rim.
 */
using SkiaSharp;

namespace Tarnaval.Engine;

/// <summary>Burns a node away in patches with glowing edges.</summary>
public sealed class Dissolve : DrawEffect
{
    const int NoiseSide = 128;

    static readonly Lazy<SKImage> Noise = new(MakeNoise);

    /// <summary>0 leaves the node whole; at 1 nothing is left.</summary>
    public float Amount { get; set; }

    public Color Edge { get; set; } = Color.Rgb(0xFFC83C);

    protected override bool Running => Amount > 0;

    protected override void Paint(SKCanvas canvas)
    {
        // The noise lies between about 0.2 and 0.8.
        var level = float.Lerp(.12f, .88f, Amount);
        // The edge goes first, so that erasing leaves only its outer .05; SrcATop keeps it off
        // transparent pixels.
        PaintBelow(canvas, level + .05f, SKBlendMode.SrcATop);
        PaintBelow(canvas, level, SKBlendMode.DstOut);
    }

    void PaintBelow(SKCanvas canvas, float level, SKBlendMode blend)
    {
        const float Sharpness = 60;
        // Alpha is 60 * (level - red), clamped: at level .5, red .49 gives .6 and .48 gives 1.
        using var threshold = SKColorFilter.CreateColorMatrix(
            [0, 0, 0, 0, Edge.R, 0, 0, 0, 0, Edge.G, 0, 0, 0, 0, Edge.B, -Sharpness, 0, 0, 0, Sharpness * level]);
        using var paint = new SKPaint { BlendMode = blend, ColorFilter = threshold };
        canvas.DrawImage(Noise.Value, SKRect.Create(1, 1), new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    static SKImage MakeNoise()
    {
        using var surface = SKSurface.Create(new SKImageInfo(NoiseSide, NoiseSide));
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(.06f, .06f, 3, 7);
        // Replaces the noise's own varying alpha with 1, so the threshold depends on red alone.
        using var opaque = SKColorFilter.CreateColorMatrix([1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 1]);
        using var paint = new SKPaint { Shader = noise, ColorFilter = opaque };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}

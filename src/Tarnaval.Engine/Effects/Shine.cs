using SkiaSharp;

namespace Tarnaval.Engine;

/// <summary>A highlight that sweeps over a node, on request or again and again.</summary>
public sealed class Shine : DrawEffect
{
    static readonly SKPaint Band = new()
    {
        BlendMode = SKBlendMode.SrcATop,
        Shader = SKShader.CreateLinearGradient(new(-.25f, -.06f), new(.25f, .06f), [0x00FFFFFF, 0xC0FFFFFF, 0x00FFFFFF], SKShaderTileMode.Clamp),
    };

    double began = double.NegativeInfinity;

    public float Seconds { get; init; } = .7f;

    /// <summary>The seconds from one sweep to the next while the component is enabled; 0 sweeps only on <see cref="Play"/>.</summary>
    public float Interval { get; init; }

    public bool Playing => Progress < 1;

    protected override bool Running => Playing;

    float Progress => (float)((World.Time - began) / Seconds);

    public void Play() => began = World.Time;

    protected override void OnUpdate()
    {
        if (Interval > 0 && World.Time - began >= Interval)
            Play();
    }

    protected override void Paint(SKCanvas canvas)
    {
        canvas.Translate(float.Lerp(-.3f, 1.3f, Progress), .5f);
        canvas.DrawPaint(Band);
    }
}

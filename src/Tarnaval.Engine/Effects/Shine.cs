using SkiaSharp;

namespace Tarnaval.Engine;

/// <summary>
/// A highlight that sweeps over a node, on request or again and again. Over a <see cref="Picture"/> it is drawn through the
/// picture's own bitmap, so it needs no layer of its own: a layer is a drawing pass more in every frame that it shines.
/// </summary>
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

    /// <summary>Where the band lies in the square from (0, 0) to (1, 1) that <see cref="DrawEffect.Paint"/> is given.</summary>
    SKMatrix Sweep => SKMatrix.CreateTranslation(float.Lerp(-.3f, 1.3f, Progress), .5f);

    public void Play() => began = World.Time;

    protected override void OnUpdate()
    {
        if (Interval > 0 && World.Time - began >= Interval)
            Play();
    }

    internal override void Begin(Painter painter)
    {
        if (Node is not Picture)
            base.Begin(painter);
    }

    internal override void Finish(Painter painter)
    {
        if (Node is not Picture picture)
        {
            base.Finish(painter);
            return;
        }

        if (!Playing || painter.Survey != null)
            return;
        painter.Enter(Area, 1);
        painter.Canvas.Scale(Area.Size.X, Area.Size.Y);
        var toScreen = painter.Canvas.TotalMatrix.PreConcat(Sweep);
        painter.Canvas.Restore();
        picture.DrawLight(painter, Band.Shader, toScreen);
    }

    protected override void Paint(SKCanvas canvas)
    {
        canvas.Concat(Sweep);
        canvas.DrawPaint(Band);
    }
}

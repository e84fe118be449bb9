namespace Tarnaval.Game.Battle;

/// <summary>A unit's last moment: its figure topples backwards and fades in a puff of dust.</summary>
public sealed class Fall() : impact(Seconds)
{
    const float Seconds = .5f;

    static readonly Sprite Dust = Sprites.Get("fx/dust");

    /// <summary>The figure as it last stood, its side in canvas units, and 1 when it faced right or else -1.</summary>
    public (Sprite Figure, float Side, int Facing) Of { get; set; }

    protected override void OnDraw(Painter painter)
    {
        var (t, state, side) = (Math.Min(1, Age / Seconds), painter.State, Of.Side);
        var toppled = Matrix3x2.CreateRotation(Of.Facing * 1.3f * Ease.OutCubic.At(t))
            * Matrix3x2.CreateTranslation(-Of.Facing * 14 * t, 10 * MathF.Sin(t * MathF.PI));
        painter.State = state with { ToPixels = toppled * state.ToPixels };
        painter.Image(Of.Figure.Raster(new(side * state.Detail)), UnitTemplate.BoxOf(side), Color.White with { A = 1 - t * t });
        painter.State = state;
        var puff = Dust.Size * side / 90;
        var size = puff * (.5f + t / 2);
        painter.Image(Dust.Raster(puff * state.Detail), new Rect(new(-size.X / 2, -8), size), Color.White with { A = 1 - t });
    }
}

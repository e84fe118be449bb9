using SkiaSharp;
using Tarnaval.Art.Heroes;

namespace Tarnaval.Game.Battle;

/// <summary>How the units of one card look. Each frame is baked with its side's ring and rim, facing either way, so that a unit is one picture.</summary>
public sealed class UnitTemplate(Hero hero)
{
    /// <summary>The side of a figure's own box, and how far below its top the feet are.</summary>
    const float Box = 160, Feet = 144;

    /// <summary>By motion, side and facing. Two threads may bake the same cycle, and either result will do.</summary>
    readonly Clip?[,,] cycles = new Clip?[3, 2, 2];

    /// <summary>From the hit frame to the end of an attack.</summary>
    public static float RecoverySeconds { get; } = (Puppet.FrameCount(Motion.Attack) - Puppet.HitFrame) / 10f;

    public int CardId => hero.Id;

    public bool Giant => hero.Giant;

    /// <summary>What it shoots; null for one that fights hand to hand.</summary>
    public Sprite? bullet => field ??= hero.Missile is { } key ? Sprites.Get(key) : null;

    /// <summary>The side of its picture, in canvas units.</summary>
    public float Side => Giant ? 240 : 84;

    /// <summary>Its collider's, in the battlefield's units.</summary>
    public float Height => Giant ? 5 : 2;

    /// <summary>Of its health bar above its feet, in canvas units.</summary>
    public float BarHeight => Giant ? 206 : 66;

    /// <summary>The frames that have been baked for the enemy's side so far.</summary>
    public IEnumerable<Sprite> EnemyFrames =>
        Enum.GetValues<Motion>().SelectMany(motion => (Clip?[])[cycles[(int)motion, 1, 0], cycles[(int)motion, 1, 1]]).SelectMany(cycle => cycle?.Frames ?? []);

    /// <summary>The rectangle of a figure that stands on the origin.</summary>
    public static Rect BoxOf(float side) => new(new(-side / 2, side * (Feet / Box - 1)), new(side));

    /// <param name="motion">What the figure does.</param>
    /// <param name="enemy">Whose ring it stands in.</param>
    /// <param name="facing">1 to the right, -1 to the left.</param>
    public Clip Cycle(Motion motion, bool enemy, int facing) => cycles[(int)motion, enemy ? 1 : 0, facing < 0 ? 1 : 0] ??= Bake(motion, enemy, facing);

    /// <summary>Makes the bitmaps that a side's units are mostly seen in; for a background thread.</summary>
    public void Preload(bool enemy, float detail)
    {
        foreach (var frame in Enum.GetValues<Motion>().SelectMany(motion => Cycle(motion, enemy, enemy ? -1 : 1).Frames))
            frame.Raster(new(Side * detail));
    }

    Clip Bake(Motion motion, bool enemy, int facing)
    {
        var plain = Sprites.Cycle(hero.Id, motion)!;
        var colour = BattleColours.OfSide(own: !enemy);
        return plain with { Frames = [.. plain.Frames.Select(frame => new Sprite(frame.Name, frame.Size, canvas => Paint(canvas, frame, colour, facing)))] };
    }

    void Paint(SKCanvas canvas, Sprite frame, Color side, int facing)
    {
        using var figure = frame.RasterOnce(frame.Size * canvas.TotalMatrix.ScaleX);
        var (box, smooth, rimWidth) = (SKRect.Create(Box, Box), new SKSamplingOptions(SKFilterMode.Linear), 1.3f * Box / Side);
        using var ring = new SKPaint { IsAntialias = true, Color = (side with { A = .35f }).ToSkia() };
        canvas.DrawOval(Box / 2, Feet, 33, 12, ring);
        (ring.Color, ring.IsStroke, ring.StrokeWidth) = (side.ToSkia(), true, 2.5f * rimWidth);
        canvas.DrawOval(Box / 2, Feet, 33, 12, ring);

        canvas.Scale(facing, 1, Box / 2, 0);
        using var rim = Glows.Silhouette(side);
        for (var angle = 0f; angle < MathF.Tau; angle += MathF.Tau / 6)
            canvas.DrawImage(figure, box with { Location = new(rimWidth * MathF.Cos(angle), rimWidth * MathF.Sin(angle)) }, smooth, rim);
        canvas.DrawImage(figure, box, smooth);
    }
}

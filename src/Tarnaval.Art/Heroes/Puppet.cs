using SkiaSharp;

namespace Tarnaval.Art.Heroes;

/// <summary>Draws the heroes of the <see cref="Roster"/>, frame by frame. Frame numbers wrap round.</summary>
public static class Puppet
{
    const float Box = 160;

    /// <summary>Where a figure stands in its 160×160 box.</summary>
    public static SKPoint Feet { get; } = new(80, 144);

    /// <summary>The frame of the attack at which the blow lands or the shot leaves.</summary>
    public static int HitFrame => Attacks.HitFrame;

    public static int FrameCount(Motion motion) => Cycles.Frames;

    /// <summary>The whole figure, facing right, without a shadow.</summary>
    public static Drawing Figure(int id, Motion motion, int frame)
    {
        var (figure, livery) = Cast(id);
        return new Drawing(Box, Box, canvas => Pen.Draw(canvas, 1, pen =>
        {
            using (pen.At(Feet.X - figure.Setback, Feet.Y, scale: figure.Size))
                figure.Draw(pen, livery, new Moment(motion, frame));
        }));
    }

    /// <summary>A 100×110 view from the waist up, at a frame of the idle cycle.</summary>
    public static Drawing Portrait(int id, int frame)
    {
        var (figure, livery) = Cast(id);
        return CloseUp.Of(figure, livery, frame, width: 100, height: 110, zoom: 1.22f, weight: 1.05f);
    }

    static (Figure Figure, Tone Livery) Cast(int id) => Roster.Find(id) is { } hero
        ? (hero.Figure, Palette.Livery(hero.Colour))
        : throw new ArgumentOutOfRangeException(nameof(id), id, "There is no such hero.");
}

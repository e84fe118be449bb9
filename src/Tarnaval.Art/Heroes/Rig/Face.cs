/*
 * Draws a face in layers, in the coordinates of the head. Head.Draw calls the public methods in
 * turn, from the skull to the brows, and puts beard, hair and hat between them, which is why they
 * are separate. The pose can override the features: a shout changes mouth and brows, and a blink
 * closes the eyes. Derived faces can replace the virtual pieces.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>
/// A human face. <paramref name="Frown"/> tilts the brows, in degrees; <paramref name="Lids"/> lowers the eyelids, from 0 to 1.
/// </summary>
internal record Face(Part Mouth, float Frown = 0, float Brows = 1, float Nose = 1, float Lids = 0)
{
    const string Manly = "M-19-4C-19-16-10-21 1-21C12-21 20-15 20-4C20 2 21.5 7 19.5 12C17 18 10 20.5 3 20.5C-9 20.5-19 14-19-4Z";
    const string Fine = "M-19-4C-19-16-10-21 1-21C12-21 20-15 20-4C20 1 21 6 19 10C16 16 10 20 4.5 20C-7 20-19 13-19-4Z";
    /// <summary>
    /// Serves as the fill, the outline and the bounds of the lid's shadow, so that the three agree.
    /// </summary>
    const string Eye = "M-4.9 .6C-4.6-3.4-2.2-4.9 .2-4.9C3-4.9 4.7-2.5 4.7 1.2C3.7 3.7 1.7 4.3 0 4.3C-2.2 4.3-4.2 3.4-4.9 .6Z";

    public Tone Iris { get; init; } = 0x7A4320;

    /// <summary>
    /// Picks the finer jaw, stronger blush, larger eyes, lashes, earring and darker, thinly lined
    /// brows.
    /// </summary>
    public bool Lady { get; init; }

    /// <summary>Freckles, wrinkles, scars.</summary>
    public Part? Marks { get; init; }

    public virtual void DrawSkull(Pen p, Actor a)
    {
        p.Flat(Lady ? Fine : Manly, a.Skin);
        p.Fill("M-18-9C-14-19-6-20 1-20C10-20 19-16 19.4-6C8-10-6-10-13-5C-14 4-12 11-6 17.5C-14 14-19 7-18-9Z", a.Skin.Shade.Faded(.5f));
        // The cast turns the number into an opaque Tone, which Faded then makes translucent.
        var blush = ((Tone)0xF0584C).Faded(Lady ? .36f : .24f);
        p.Spot(-7.5f, 9.5f, 4.2f, blush, 2.6f);
        p.Spot(16, 9.3f, 3, blush, 2.4f);
        Marks?.Invoke(p, a);
    }

    public virtual void DrawMouth(Pen p, Actor a)
    {
        // A shout replaces the face's own mouth, drawn at three quarters of the size for a lady.
        using (p.At(5.5f, 13.6f, 0, Lady && a.Pose.Shout ? .75f : 1))
            (a.Pose.Shout ? Mouths.Shout : Mouth)(p, a);
    }

    /// <summary>
    /// Head.Draw calls this after the front hair, so the ear lies over it.
    /// </summary>
    public virtual void DrawEarAndNose(Pen p, Actor a)
    {
        p.Flat("M-16.5 0C-19-3-23.5-1.5-23 3C-22.6 7-19.5 9.5-16 8Z", a.Skin);
        p.Fill("M-15-1L-17.2 .5L-16.8 7.4L-15 8.5Z", a.Skin);
        p.Line("M-18.4 2C-20.5 .5-21 4-18.6 5.6", a.Skin.Shade.Shade, .9f);
        if (Lady)
            p.Ball(-19.5f, 11, 2.2f, Gold);
        using (p.At(6, 7, 0, Nose))
        {
            p.Fill("M-.5-6C1-3.5 4.2-2 4.2 .6C4.2 3.2 0 3.6-2.6 2.2C-4 0-2-3-.5-6Z", a.Skin.Mix(0xE8604C, .2f));
            p.Line("M.6-4.4C2-2.8 4.2-1.6 4.2 .6C4.2 3.2 0 3.6-2.4 2.2", a.Skin.Shade.Mix(Ink, .6f), .95f);
            p.Spot(1, -.5f, 1.2f, a.Skin.Light, .9f);
        }
    }

    public void DrawEyes(Pen p, Actor a)
    {
        using (p.At(-3.5f, 2, 0, Lady ? 1.08f : 1))
            DrawEye(p, a, gaze: 1);
        // The negative width mirrors the eye, and gaze -1 cancels that for the iris: -1.1 times
        // -.84 is about .92 to the right, so both eyes look the same way.
        using (p.At(12.8f, 2, 0, Lady ? -.9f : -.84f, Lady ? 1.05f : .97f))
            DrawEye(p, a, gaze: -1);
    }

    public void DrawBrows(Pen p, Actor a)
    {
        const string brow = "M-6.5 1.2C-4-2.4 1-2.8 5.4-1.5Q6 0 5.2 1.5C1 0-3-.2-6.5 1.2Z";
        // A shout gives at least 18 degrees: a frown of 0 becomes 18 and one of 15 becomes 23.
        // Deeper frowns also lower the brows, here from -5.6 to -4.52.
        var frown = a.Pose.Shout ? Math.Max(Frown, 10) + 8 : Frown;
        var y = -5.6f + frown * .06f;
        // A negative width mirrors the far brow, and its sign also reverses the tilt, so the two
        // slope symmetrically.
        foreach (var (x, width) in (ReadOnlySpan<(float, float)>)[(-3.8f, 1), (13.2f, -.8f)])
        {
            using (p.At(x, y, frown * Math.Sign(width), width, Brows))
            {
                // The fill follows the line and covers its inner half, which leaves a thin rim.
                p.Line(brow, Ink, Lady ? .3f : .9f);
                p.Fill(brow, Lady ? a.Hair.Shade : a.Hair);
            }
        }
    }

    protected virtual (Tone White, Tone Iris) EyeColours => (White, Iris);

    void DrawEye(Pen p, Actor a, int gaze)
    {
        if (a.Pose.Blink)
        {
            p.Line("M-5 .6Q0 4.2 4.6 1", Ink, 1.4f);
            return;
        }

        var (white, iris) = EyeColours;
        p.Fill(Eye, white);
        p.Spot(gaze * 1.1f, 0, 3.2f, iris.Shade, 3.9f);
        p.Spot(gaze * 1.1f, 1, 2.5f, iris, 2.6f);
        p.Spot(gaze * 1.2f, -.1f, 1.8f, Ink, 2.3f);
        // The glint sinks with the lids, from -1.5 to .5, so that a lowered lid does not cover it.
        p.Spot(gaze * -.1f, -1.5f + Lids * 2, 1.15f, White);
        p.Line(Eye, Ink, .55f);
        if (Lids > 0)
            p.Inside(Eye, () => p.Spot(0, -7.5f + Lids * 4.5f, 9, a.Skin.Shade, 3));
        // Flattens the upper lash line towards the middle of the eye: with Lids at 1 its top goes
        // from -4.9 to -.98.
        using (p.At(0, 0, 0, 1, 1 - Lids * .8f))
        {
            p.Line("M-5 .4C-4.6-3.4-2.2-4.9 .2-4.9C3-4.9 4.5-2.8 4.7 0", Ink, 1.35f);
            if (Lady)
                p.Fill("M-4.4 1L-8-2.6L-5.4-2.2L-6.4-4.8L-2.6-4.2Z", Ink);
        }
    }
}

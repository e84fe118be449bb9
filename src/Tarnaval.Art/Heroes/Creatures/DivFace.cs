/*
 * Draws a demon's head by overriding the steps of Face: skull, mouth, then ear and nose. Each step
 * reads colours and pose from the actor and keeps no state. Demons differ in their noses, so the
 * nose comes in as the Snout delegate.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>A div's face: heavy jaw, goat's ears, yellow eyes and tusks of length <paramref name="Tusks"/>.</summary>
internal sealed record DivFace(Part Snout, float Tusks = 1) : Face(Mouths.Grin, Frown: 24, Brows: 1.7f, Lids: .3f)
{
    protected override (Tone White, Tone Iris) EyeColours => (0xFFEE8C, Ruby);

    public override void DrawSkull(Pen p, Actor a)
    {
        p.Shape("M17-6Q26-11 33-9C31-1 26 3 19 4Z", a.Skin.Shade);
        p.Shape("M-18-4C-18-16-10-20 1-20C12-20 20-15 20-4C20 1 25 6 25 14C25 23 14 26 4 26C-8 26-21 23-21 12C-21 6-18 2-18-4Z", a.Skin);
        p.Line("M-14 8h0M-16 13h0M-12 19h0M-6-14h0M0-16h0M9-15h0", a.Skin.Shade, 2.8f);
    }

    public override void DrawMouth(Pen p, Actor a)
    {
        // A shout makes the mouth 1.5 times as high and, by the same factor, moves the tusks from
        // y 18 to 21.
        var gape = a.Pose.Shout ? 1.5f : 1;
        using (p.At(5, 12, 0, 1, gape))
        {
            p.Flat("M-14-1Q0 3 15-1C15 11-13 12-14-1Z", Maw);
            p.Spot(1, 6.2f, 5, Rose, 1.5f);
            p.Flat("M-7 .6L-5 4L-3 1L-1 4.4L1 1.1L3 4.4L5 1L7 4L9 .4Q0 2-7 .6Z", White);
        }

        // The negative scale mirrors the left tusk; At takes its absolute value for the height, so
        // both still point up.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            using (p.At(5.5f + side * 10, 12 + 6 * gape, 0, side * Tusks))
                p.Shape("M-2.6 1C-2-3-1-6 2.6-10C4-5 4-2 2.4 0Z", Cream);
    }

    public override void DrawEarAndNose(Pen p, Actor a)
    {
        p.Shape("M-16-5Q-26-12-36-9C-33 1-26 6-17 5Z", a.Skin);
        p.Fill("M-19-2Q-25-7-31-6.4C-28 0-24 2-19 2Z", a.Skin.Shade.Mix(Rose, .5f));
        p.Rod("M-26 3A4 4 0 1 0-23 4", Gold, 1.6f);
        Snout(p, a);
    }
}

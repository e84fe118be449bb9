/*
 * Draws the great bird in flight. Draw takes the pose from Cycles and one wing angle, the beat,
 * from the table for the current motion; the beat turns both wings and lifts the body. TailPlume,
 * Wing and Head then paint in scopes nested in the body's, so they follow its shift and lean. The
 * order runs from back to front: tail, far wing, legs, body, near wing, head.
 */
using static Tarnaval.Art.Heroes.Palette;

namespace Tarnaval.Art.Heroes;

/// <summary>The great bird. She never lands, and throws her feathers with a clap of her wings.</summary>
internal sealed record Simurgh : Figure
{
    /// <summary>
    /// Near-wing angles in degrees, one per frame; more negative means further down. Both tables
    /// need an entry for every index that Cycles.Wrap can return.
    /// </summary>
    static readonly float[] Flap = [0, -7, -18, -30, -36, -30, -18, -7];
    static readonly float[] Clap = [-6, 4, 12, -8, -48, -54, -34, -16];

    /// <summary>
    /// Fixed while the bird moves; it lies near the head, which Draw puts at about (16, -84) when
    /// pose and beat are zero.
    /// </summary>
    public override Focus Focus => new(12, -81, 34, 1.1f);

    public override void Draw(Pen p, Tone livery, Moment moment)
    {
        var pose = Cycles.At(moment, Style.Cast);
        var a = new Actor(pose, livery, Gold, livery, Turquoise);
        var frame = Cycles.Wrap(moment.Frame);
        // An attack uses its table as it stands, while flapping is scaled: the deepest -36 becomes
        // -43.2 in a walk and -18 otherwise.
        var beat = moment.Motion == Motion.Attack ? Clap[frame] : Flap[frame] * (moment.Motion == Motion.Walk ? 1.2f : .5f);
        // A tenth of the beat lifts the body on the downstroke: -54 gives y -51.4 instead of -46.
        using var scope = p.At(pose.Shift.X * 1.5f + 4, -46 + beat * .1f, pose.Lean);
        using (p.At(-10, 15, pose.Sway * 5))
            p.Rod("M0 0C-10 8-8 20-18 25C-26 28-30 20-24 18M-2-4C-20-2-30-12-44-14C-56-15-58-26-51-27Q-46-26-49-22", Gold, 1.8f);
        // The plume in the card colour comes last and so lies on top.
        foreach (var (angle, size, tone) in (ReadOnlySpan<(float, float, Tone)>)[(14, .95f, Turquoise), (-30, .8f, Ruby),
            (-8, 1.05f, livery)])
            using (p.At(-12, 12, angle + pose.Sway * 4, size))
                TailPlume(p, tone);
        // The mirroring reverses the wing's sense of turning, hence the minus before beat. The
        // darker livery sets this wing back; the copy leaves the actor unchanged for the near one.
        using (p.At(10, -8, 4 - beat, -.82f))
            Wing(p, a with { Main = livery.Shade });
        p.Rod("M-2 16L0 27M0 27L-4 32M0 27L2 33M0 27L6 30M8 14L11 24M11 24L8 29M11 24L14 30M11 24L17 26", Gold, 2);
        p.Shape("M-20 14C-12 6-6-2-2-12C0-18 0-24 0-30H20C16-20 24-12 23 0C22 14 8 22-4 21Q-14 20-20 14Z", livery, () =>
        {
            p.Spot(17, -2, 11, Gold, 21);
            p.Line("M9-10q2.5 4 5 0q2.5 4 5 0M8-3q2.5 4 5 0q2.5 4 5 0q2.5 4 5 0M7 4q2.5 4 5 0q2.5 4 5 0M8 11q2.5 4 5 0", Flame, 1);
        });
        using (p.At(-3, -3, beat))
            Wing(p, a);
        using (p.At(12, -38, pose.Nod * 2))
            Head(p, a);
    }

    static void TailPlume(Pen p, Tone tone)
    {
        p.Shape("M2-3C-12 4-24 0-36 0C-48 0-56 8-54 19C-50 15-47 19-40 18C-30 17-28 9-18 8Q-6 8 2 3Z", tone);
        p.Line("M-4 3Q-20 4-33 7", tone.Light, 1);
        p.Jewel(-41, 9, 5.4f, Lapis);
    }

    static void Wing(Pen p, Actor a)
    {
        p.Shape("M4 2C2-18-12-24-20-34C-25-40-28-48-29-56C-37-50-38-42-36-36L-46-44C-49-35-45-28-40-24L-51-27C-51-18-45-13-38-11L-47-9"
            + "C-43-2-35 0-28-1L-32 4C-20 10-4 10 4 2Z", a.Main);
        p.Line("M-36-36L-22-22M-40-24L-24-14M-38-11L-22-7M-28-1L-16 0", a.Main.Shade.Shade, .9f);
        p.Line("M-31.5-47h0M-42-35h0M-45-21h0M-40-6h0", Gold, 3);
        p.Shape("M4 2C2-16-10-22-19-33Q-26-28-22-22Q-31-20-25-13Q-31-8-22-4Q-25 3-15 3Q-8 10 4 2Z", a.Hair);
        p.Shape("M4 2C3-10-4-16-11-21Q-16-16-12-12Q-18-8-12-4Q-13 3-6 2Q-2 7 4 2Z", Gold);
    }

    static void Head(Pen p, Actor a)
    {
        foreach (var (angle, size, tone) in (ReadOnlySpan<(float, float, Tone)>)[(-34, .85f, Ruby), (-8, 1.1f, a.Hair), (20, .9f, Gold)])
            using (p.At(-2, -9, angle + a.Pose.Sway * 5, size))
                p.Shape("M4 0C2-12-8-14-15-15Q-21-16-22-22C-28-14-22-7-14-6Q-6-4-3 3Z", tone);
        p.Shape("M-14-2C-14-11-6-15 2-15C11-15 16-9 16-1C16 7 12 12 9 18L5 14L1 20L-3 14L-9 18L-10 11L-18 11L-15 6L-21 2Z", a.Main);
        p.Fill("M14-5C8-11-2-10-11-6C-5-4-5 7 4 7Q11 7 14 3Z", Cream);
        // The lower beak drops 28 degrees in a shout; the upper beak, drawn next, hides its hinge.
        using (p.At(13, 2, a.Pose.Shout ? 28 : 0))
            p.Shape("M-1-1H9Q5 4-2 3.4Z", Bronze);
        p.Shape("M13-4C19-5 26-1 27 6C22 3 16 2.6 10.6 3Q13 0 13-4Z", Gold);
        Saddlery.Eye(p, a, 3.5f, -1.5f, 1.15f);
        p.Line("M-.5-3L-6-5.6", Ink, 1.3f);
        p.Shape("M-3-13L-4-22L1-18L6-25L9-17L14-19L12-10Q5-14-3-13Z", Gold);
        p.Jewel(5.4f, -15.4f, 2.4f, Ruby);
    }
}

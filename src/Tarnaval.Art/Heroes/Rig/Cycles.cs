/*
 * Computes the pose for a frame of idling, walking or attacking. At wraps the frame, turns it into
 * an angle round the cycle and starts from the style's guard, which Idle and Walk shift by sines
 * and cosines so that the last frame leads back into the first. Attacks come from the tables in
 * Attacks instead.
 */
using System.Numerics;

namespace Tarnaval.Art.Heroes;

/// <summary>Turns a moment into a pose.</summary>
internal static class Cycles
{
    /// <summary>
    /// The tables in Attacks must have this many entries.
    /// </summary>
    public const int Frames = 8;

    const int BlinkFrame = 6;

    /// <summary>
    /// The second remainder handles negative frames: -1 gives -1, then 7.
    /// </summary>
    public static int Wrap(int frame) => (frame % Frames + Frames) % Frames;

    public static Pose At(Moment moment, Style style)
    {
        var frame = Wrap(moment.Frame);
        var phase = MathF.Tau * frame / Frames;
        var guard = Attacks.Guard(style);
        return moment.Motion switch
        {
            Motion.Walk => Walk(guard, phase),
            Motion.Attack => Attacks.At(style, frame),
            _ => Idle(moment.Close ? Tucked(guard) : guard, phase) with { Blink = frame == BlinkFrame },
        };
    }

    /// <summary>
    /// For Swing, the hand's X goes from 16 to 14.72 and the aim from 17 to 9.35.
    /// </summary>
    static Pose Tucked(Pose guard) => guard with { Hand = guard.Hand * new Vector2(.92f, 1), Aim = guard.Aim * .55f, Choke = 1 };

    static Pose Idle(Pose guard, float phase)
    {
        // Breath runs from 0 at frame 0 to 1 at frame 4, when the body is lowest; lag peaks at
        // frame 2.
        var (breath, lag) = ((1 - MathF.Cos(phase)) / 2, MathF.Sin(phase));
        return guard with
        {
            Shift = new(0, 1.3f * breath),
            Nod = 1.2f * lag,
            Hand = guard.Hand + new Vector2(0, -.6f * lag),
            Aim = guard.Aim + 1.5f * lag,
            OffHand = guard.OffHand + new Vector2(0, -.5f * lag),
            Sway = -.5f * lag,
        };
    }

    static Pose Walk(Pose guard, float phase)
    {
        // At frame 0 the near foot is 12 ahead and the body at its lowest. The near foot lifts in
        // frames 5 to 7, while it swings forward, and the far foot in frames 1 to 3.
        var (stride, lift) = (MathF.Cos(phase), MathF.Sin(phase));
        return guard with
        {
            Shift = new(0, 1 - 3.2f * Math.Abs(lift)),
            Lean = 4,
            Nod = -2 + 1.5f * MathF.Cos(2 * phase),
            Hand = guard.Hand + new Vector2(2 * stride, -stride),
            Aim = guard.Aim + 2 + 4 * stride,
            OffHand = guard.OffHand + new Vector2(2 - 6 * stride, -1),
            Stance = .2f,
            NearFoot = new(12 * stride, 7 * Math.Min(0, lift)),
            FarFoot = new(-12 * stride, -7 * Math.Max(0, lift)),
            Sway = MathF.Sin(phase - 1),
        };
    }
}

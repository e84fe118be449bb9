/*
 * Maps the elapsed fraction of a change to its eased value. At answers the ends, Linear and Spring
 * itself, and splits every other curve into a family and a form. In holds only the accelerating
 * curve of each family, from which the out and in-out forms are mirrored.
 */
namespace Tarnaval.Engine;

/// <summary>The easing curves. After the first two they come in threes: in, out, in-out.</summary>
public enum Ease
{
    Linear, Spring,
    /// <summary>
    /// At computes with these positions, so a new family has to follow as three members in the same
    /// order.
    /// </summary>
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBounce, OutBounce, InOutBounce,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
}

public static class Easing
{
    /// <summary>The curve's value at <paramref name="t"/>: 0 at 0 and 1 at 1.</summary>
    public static float At(this Ease ease, float t)
    {
        // InExpo gives 2^-10 at 0, so the ends are settled here to stay exact.
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
            return Math.Clamp(t, 0, 1);
        if (ease == Ease.Spring)
            return 1 - (1 - t) * MathF.Exp(-4 * t) * MathF.Cos(3.5f * MathF.PI * t);
        // OutCubic is 6: (6 - 2) % 3 is form 1, and 6 - 1 is InCubic.
        var form = (ease - Ease.InQuad) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < .5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    /// <summary>
    /// InBack dips below 0 on its way, to about -.088 at .5. The last arm serves InElastic.
    /// </summary>
    static float In(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        _ => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / .3f),
    };

    // A fall and three ever smaller hops, each a parabola.
    static float Bounce(float t) => (t * 2.75f) switch
    {
        < 1 and var x => x * x,
        < 2 and var x => (x - 1.5f) * (x - 1.5f) + .75f,
        < 2.5f and var x => (x - 2.25f) * (x - 2.25f) + .9375f,
        var x => (x - 2.625f) * (x - 2.625f) + .984375f,
    };
}

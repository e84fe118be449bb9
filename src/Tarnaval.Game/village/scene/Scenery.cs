/*
 * Makes the flags, sails, smoke, ripples, butterflies, clouds and birds that VillageGround adds to
 * the village. Places come in as points of the VillagePlan, whose y grows downwards, and pass
 * through PlaceOf on their way to a node. The index stands in for chance: it varies speed, delay
 * or height, so that copies do not move in step.
 */
using SkiaSharp;
using Tarnaval.Art.Village;

namespace Tarnaval.Game.Village;

/// <summary>The small things that keep the village alive. They draw no random numbers, which belong to the game.</summary>
static class Scenery
{
    static readonly Clip Waving = Frames("flag", 4, 6), Flapping = Frames("bird", 2, 4), Fluttering = Frames("butterfly", 2, 7);

    public static Node Flag(SKPoint foot, int index)
    {
        var size = Waving.Frames[0].Size;
        // Taking FlagFoot from the foot gives the picture's top left corner, and half the size
        // leads on to its middle, where the node is placed. Flag 0 waves at speed 1 and flag 3 at
        // 1.39.
        return new Animator { Clip = Waving, Size = size, Speed = 1 + index * .13f }.On(foot - VillagePlan.FlagFoot + new SKPoint(size.X / 2, size.Y / 2));
    }

    public static Node Sails(SKPoint hub) => Natural("mill-sails").On(hub).Spinning(9);

    public static Node Smoke(SKPoint chimney) => new Particles(Sprites.Get("village/smoke"))
    {
        Rate = 1.8f,
        Life = (2.2f, 2.8f),
        Speed = (30, 38),
        Direction = (82, 96),
        Diameter = (18, 24),
        Growth = 2.4f,
        Gravity = new(7, 0),
        Color = Color.White with { A = .85f },
    }.On(chimney);

    public static Node Ripple(SKPoint centre, int index)
    {
        // Transparent from the start, so that nothing shows while the delay runs.
        var ripple = Natural("ripple").On(centre).Alpha(0);
        // It grows from half to one and a half times its size, and the sine is 0 at both ends, so
        // the jump back is not seen. The remainder keeps the delay within one round: index 4 gives
        // 2.8 % 2.4 = .4 seconds.
        ripple.TweenValue(0, 1, 2.4f, t => (ripple.Scale, ripple.Alpha) = (new(.5f + t), MathF.Sin(t * MathF.PI))).Delay(index * .7f % 2.4f).Loop();
        return ripple;
    }

    /// <summary>Flies a figure of eight over its flowers.</summary>
    public static Node Butterfly(SKPoint flowers, int index)
    {
        var (butterfly, home) = (new Animator { Clip = Fluttering, Size = Fluttering.Frames[0].Size }, VillageGround.PlaceOf(flowers));
        butterfly.TweenValue(0, MathF.Tau, 7 + index, t => butterfly.Position = home + Stray(t)).Loop();
        return butterfly;

        // Each sine gets a whole multiple of t, so the path ends at a full turn where it began and
        // the loop does not jerk.
        static Vector2 Stray(float t) => new(48 * MathF.Sin(t), 20 * MathF.Sin(2 * t) + 5 * MathF.Sin(9 * t));
    }

    public static Node Cloud(int index) => Crossing(
        Natural("cloud").Alpha(.9f),
        y: float.Lerp(VillagePlan.Sky.Top, VillagePlan.Sky.Bottom, .3f + index % 2 * .5f), seconds: 150 + 40 * index, start: .15f + .3f * index);

    /// <summary>Three birds in a wedge.</summary>
    public static Node Flock(int index) => Crossing(
        new Node().Holding(new Vector2[] { new(0, 0), new(-52, 30), new(-70, -24) }.Select((place, bird) =>
            new Animator { Clip = Flapping, Size = Flapping.Frames[0].Size, Position = place, Speed = 1 + bird * .15f })),
        y: 470 + 470 * index, seconds: 30 + 13 * index, start: .3f - .3f * index);

    /// <summary>Drifts from beyond the left edge to beyond the right one, again and again.</summary>
    static Node Crossing(Node node, float y, float seconds, float start)
    {
        const float Beyond = 160;
        // Time runs from start to start + 1 and only its fraction counts: with .45 a node sets out
        // nearly halfway, wraps from right to left out of sight, and ends where it began. A
        // negative start would keep its sign in the remainder and lie farther left than the
        // crossing begins.
        node.TweenValue(start, start + 1, seconds, t => node.On(new(float.Lerp(-Beyond, VillagePlan.Size.Width + Beyond, t % 1), y))).Loop();
        return node.On(new(-Beyond, y));
    }

    static Node On(this Node node, SKPoint place)
    {
        node.Position = VillageGround.PlaceOf(place);
        return node;
    }

    static Picture Natural(string name) => Kit.Picture("village/" + name).Set(picture => picture.Size = picture.Sprite!.Size);

    /// <summary>
    /// A count of 4 for "flag" takes the sprites "village/flag-0" to "village/flag-3".
    /// </summary>
    static Clip Frames(string name, int count, float perSecond) =>
        new([.. Enumerable.Range(0, count).Select(frame => Sprites.Get($"village/{name}-{frame}"))], perSecond);
}

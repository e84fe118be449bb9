/*
 * Holds the poses of fighting as plain tables. Guard gives the stance that Cycles then sways for
 * idling and walking, while At turns one row of Keys into a complete attack pose, with no blending
 * between rows. Rows, Sways and the flags set in At all run on the same frame numbers, so a change
 * of timing must be made in all of them together.
 */
namespace Tarnaval.Art.Heroes;

/// <summary>The ways to fight.</summary>
internal enum Style
{
    Swing,
    Smash,
    Thrust,
    /// <summary>
    /// Person draws a weapon of this style after the head instead of behind the torso.
    /// </summary>
    Shoot,
    Throw,
    Cast,
    /// <summary>
    /// Beast uses this for its own body, whatever style its rider fights in.
    /// </summary>
    Pounce,

    /// <summary>Holds something up to be seen, and has no attack.</summary>
    Offer,

    /// <summary>Lets both arms hang, and has no attack.</summary>
    Rest,
}

/// <summary>The key frames of each attack: three of winding up, one of speed, the hit, the follow-through and two of recovery.</summary>
internal static class Attacks
{
    /// <summary>
    /// Counted from 0, so it is the fifth row of each table. At derives Spent, Streak and Shout
    /// from it, but the rows do not move with it.
    /// </summary>
    public const int HitFrame = 4;

    /// <summary>
    /// One entry for each frame: it swings back to -1 at the end of the wind-up, passes 0 at speed,
    /// and stays at 1 for the hit and the follow-through before it settles.
    /// </summary>
    static readonly float[] Sways = [0, -.5f, -1, 0, 1, 1, .3f, -.2f];

    /// <summary>
    /// Each style needs Cycles.Frames rows, in the column order of Key. For a person the hand
    /// columns are offsets from the shoulders, with negative Y upwards: the hit of Swing lunges 3,
    /// leans 11 degrees, puts the weapon hand at (14, 1) and aims at 84.
    /// </summary>
    static readonly Dictionary<Style, Key[]> Keys = new()
    {
        [Style.Swing] =
        [
            new(-1, -3, 18, 0, 16, -4, 13), new(-3, -8, 21, -13, 14, -2, 11), new(-5, -14, 22, -23, 8, 2, 9),
            new(-1, 1, 19, -14, 40, -5, 11), new(3, 11, 14, 1, 84, -11, 9), new(3, 14, 12, 7, 104, -12, 8),
            new(2, 7, 13, 8, 66, -8, 12), new(0, 2, 16, 7, 32, -6, 14),
        ],
        [Style.Smash] =
        [
            new(0, -2, 18, 0, 22, -5, 13), new(-1, -5, 20, -14, 17, -6, 9), new(-2, -8, 21, -25, 12, -8, 4),
            new(-1, 1, 17, -15, 42, -6, 11), new(1, 11, 12, 7, 108, -9, 9), new(1, 12, 11, 9, 114, -9, 8),
            new(1, 6, 11, 10, 70, -8, 12), new(0, 2, 15, 9, 38, -6, 14),
        ],
        [Style.Thrust] =
        [
            new(-1, -2, 14, 6, 34, -4, 13, .3f), new(-4, -6, 8, 8, 78, -1, 11, .8f), new(-7, -10, 2, 8, 96, 2, 10, 1),
            new(-2, 1, 10, 6, 88, -4, 11, 1), new(4, 10, 17, 2, 78, -11, 9, 1), new(4, 11, 16, 3, 80, -11, 9, 1),
            new(1, 4, 12, 7, 66, -8, 12, .8f), new(0, 1, 14, 7, 30, -6, 14, .3f),
        ],
        [Style.Shoot] =
        [
            new(0, 0, 22, 6, 8, 22, 7, .1f), new(-1, -2, 25, 4, 2, 22, 4, .45f), new(-2, -5, 26, 4, 3, 15, 3, .85f),
            new(-3, -7, 27, 4, 4, 12, 3, 1), new(1, 1, 27, 3, 0, -8, 0), new(1, 2, 26, 4, 7, -12, 3),
            new(0, 1, 23, 6, 12, -9, 9), new(0, 0, 22, 7, 14, -3, 13),
        ],
        [Style.Throw] =
        [
            new(-1, -3, 21, -1, 14, -3, 12), new(-3, -9, 23, -13, 16, 3, 9), new(-6, -16, 24, -24, 14, 9, 5),
            new(-1, 0, 21, -18, 32, -2, 10), new(5, 12, 20, -5, 75, -11, 9), new(6, 16, 17, 5, 110, -12, 7),
            new(3, 8, 15, 9, 60, -8, 12), new(0, 2, 17, 6, 15, -6, 14),
        ],
        [Style.Cast] =
        [
            new(0, -2, 18, 3, 8, -7, 11, .2f), new(-2, -5, 20, -4, 7, -12, 4, .5f), new(-3, -8, 21, -12, 6, -15, -3, .8f),
            new(-1, -2, 19, -9, 14, -14, 0, 1), new(2, 8, 16, 0, 28, -12, 8, .9f), new(2, 9, 16, 3, 31, -11, 10, .3f),
            new(1, 5, 16, 6, 22, -8, 13), new(0, 1, 17, 6, 12, -6, 14),
        ],
        // A beast leans about its hind hips, its "hand" is the near forefoot and its "aim" the tilt of its head.
        [Style.Pounce] =
        [
            new(-2, 1, 0, 0, 3, 0, 0), new(-6, 3, 2, -3, 7, 0, 0), new(-5, -14, 8, -9, -4, 0, 0),
            new(1, -24, 19, -17, 2, 0, 0), new(11, -4, 24, -7, 10, 0, 0), new(10, 1, 14, -2, 9, 0, 0),
            new(5, 1, 6, -1, 4, 0, 0), new(1, 0, 1, 0, 0, 0, 0),
        ],
    };

    /// <summary>How the weapon is carried between attacks.</summary>
    public static Pose Guard(Style style) => style switch
    {
        Style.Pounce => new(),
        Style.Offer => new() { Hand = new(18, 4), Aim = 8, OffHand = new(-3, 16) },
        Style.Rest => new() { Hand = new(6, 18), OffHand = new(-5, 18) },
        Style.Swing => new() { Hand = new(16, 7), Aim = 17, OffHand = new(-5, 14) },
        Style.Smash => new() { Hand = new(15, 9), Aim = 25, OffHand = new(-6, 15) },
        Style.Shoot => new() { Hand = new(22, 7), Aim = 13, OffHand = new(-5, 14) },
        _ => new() { Hand = new(18, 6), Aim = 6, OffHand = new(-5, 14) },
    };

    /// <summary>
    /// The frame must already be wrapped to 0 to 7, as Cycles.At does, and the style must have rows
    /// in Keys: Offer and Rest have none, so the lookup throws for them.
    /// </summary>
    public static Pose At(Style style, int frame)
    {
        // The rest of the pose follows from this row. Swing at frame 4 has lunge 3 and lean 11,
        // which gives a shift of (3, 2.2), a nod of -3.3 that keeps the head more upright, and a
        // far foot at (7, 0). One frame earlier the lunge is -1, so the far foot is at (1, -3),
        // lifted for the step.
        var key = Keys[style][frame];
        return new Pose
        {
            Shift = new(key.Lunge, Math.Max(0, key.Lean) / 5),
            Lean = key.Lean,
            Nod = -key.Lean * .3f,
            Hand = new(key.HandX, key.HandY),
            Aim = key.Aim,
            OffHand = new(key.OffHandX, key.OffHandY),
            NearFoot = new(-2, 0),
            FarFoot = new(Math.Max(0, key.Lunge) * 2 + 1, frame == HitFrame - 1 && style != Style.Shoot ? -3 : 0),
            Sway = Sways[frame],
            Choke = style == Style.Thrust ? key.Effort : 0,
            Charge = key.Effort,
            Spent = frame is >= HitFrame and <= HitFrame + 2,
            Streak = frame is HitFrame - 1 or HitFrame,
            Shout = frame is >= HitFrame - 1 and <= HitFrame + 1,
        };
    }

    /// <summary>
    /// Lean and Aim are in degrees. Effort becomes Charge for all styles and also Choke for Thrust;
    /// rows that omit it get 0.
    /// </summary>
    readonly record struct Key(float Lunge, float Lean, float HandX, float HandY, float Aim, float OffHandX, float OffHandY,
        float Effort = 0);
}

using System.Numerics;

namespace Tarnaval.Art.Heroes;

/// <summary>The joints of the puppet in one frame. Angles are degrees, clockwise; y grows downward.</summary>
internal sealed record Pose
{
    /// <summary>How far the hips have moved.</summary>
    public Vector2 Shift { get; init; }

    public float Lean { get; init; }

    public float Nod { get; init; }

    /// <summary>The weapon hand, from the far shoulder.</summary>
    public Vector2 Hand { get; init; }

    /// <summary>The weapon's angle from upright.</summary>
    public float Aim { get; init; }

    /// <summary>The other hand, from the near shoulder.</summary>
    public Vector2 OffHand { get; init; }

    public Vector2 NearFoot { get; init; }

    public Vector2 FarFoot { get; init; }

    /// <summary>How far apart the legs stand, 1 being at ease.</summary>
    public float Stance { get; init; } = 1;

    /// <summary>From -1 to 1: where cloth, hair, tails and flames have swung to.</summary>
    public float Sway { get; init; }

    /// <summary>From 0 to 1: how far a long shaft has slid back through the hand.</summary>
    public float Choke { get; init; }

    /// <summary>From 0 to 1: how far a bow is drawn or a spell has gathered.</summary>
    public float Charge { get; init; }

    /// <summary>The missile has left and the next is not yet in hand.</summary>
    public bool Spent { get; init; }

    /// <summary>The weapon moves fast enough to leave a streak.</summary>
    public bool Streak { get; init; }

    public bool Blink { get; init; }

    public bool Shout { get; init; }
}

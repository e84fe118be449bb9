using System.Runtime.CompilerServices;

namespace Tarnaval.Engine;

/// <summary>A body that walks to its destination over open ground, around the other bodies.</summary>
public sealed class Agent(Space space) : Body(space)
{
    /// <summary>The share of an overlap that is undone in one step. All of it would make a crowd tremble.</summary>
    const float Firmness = .45f;

    /// <summary>How much of its speed an agent turns aside with when it walks into something.</summary>
    const float Sidestep = .6f;

    /// <summary>The share of a push that a standing agent takes from a walking one, so that a front rank keeps its ground.</summary>
    const float StandingShare = .06f;

    Vector2 heading, push, aside;

    /// <summary>How far it walks in this step.</summary>
    float stride;

    /// <summary>In units a second.</summary>
    public float Speed { get; set; }

    public float Acceleration { get; set; } = 8;

    public float StoppingDistance { get; set; }

    /// <summary>An agent gives way to those with a lower number, and is not moved by those with a higher one.</summary>
    public int Priority { get; set; } = 50;

    /// <summary>Null stands still.</summary>
    public Vector3? Destination { get; set; }

    /// <summary>The speed that it walks at by itself, along x and z.</summary>
    public Vector2 Velocity { get; private set; }

    bool Walking { get; set; }

    internal void Steer()
    {
        var way = Destination is { } destination ? destination.Flat - Place.Flat : default;
        var distance = way.Length();
        Walking = distance > StoppingDistance && distance > 0;
        heading = Walking ? way / distance : default;
        var wanted = heading * Math.Min(Speed, distance / World.StepSeconds);
        Velocity += Limited(wanted - Velocity, Acceleration * World.StepSeconds);
        stride = Velocity.Length() * World.StepSeconds;
        push = aside = default;
    }

    /// <summary>The share of an overlap with another agent that this one gives way by; the other takes the rest.</summary>
    internal float ShareAgainst(Agent rival) => Priority != rival.Priority ? (Priority > rival.Priority ? 1 : 0)
        : Walking == rival.Walking ? .5f
        : Walking ? 1 - StandingShare : StandingShare;

    /// <summary>Notes how to get clear of a body that this one overlaps. It runs thousands of times a step, hence the bare numbers.</summary>
    /// <param name="x">The direction from the body to this agent, along x.</param>
    /// <param name="z">The same along z.</param>
    /// <param name="depth">How far they overlap.</param>
    /// <param name="share">How much of that is this agent's to undo.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void Avoid(float x, float z, float depth, float share)
    {
        // Pressing on would only squeeze those in front: it also stops against them, and slips past on the nearer side.
        var headOn = float.MaxNative(0, -heading.X * x - heading.Y * z);
        var (back, turn) = (share * (depth * Firmness + headOn * stride / 2), share * float.CopySign(headOn, heading.Y * x - heading.X * z));
        push += new Vector2(x * back, z * back);
        aside += new Vector2(-z * turn, x * turn);
    }

    internal void Move()
    {
        var step = (Velocity + Limited(aside, 1) * Speed * Sidestep) * World.StepSeconds + Limited(push, Radius / 2);
        if (step == default)
            return;
        var to = Vector2.Clamp(Place.Flat + step, Space.Walkable.Min, Space.Walkable.Max);
        Place = new(to.X, Place.Y, to.Y);
    }

    static Vector2 Limited(Vector2 vector, float most) => vector.Length() is var length && length > most && length > 0 ? vector * (most / length) : vector;
}

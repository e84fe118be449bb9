namespace Tarnaval.Art.Heroes;

/// <summary>Anything that can stand, walk and strike. It is drawn facing right, with the ground under it at (0, 0).</summary>
internal abstract record Figure
{
    /// <summary>Its scale in the battle box.</summary>
    public float Size { get; init; } = 1;

    /// <summary>How far left of the middle it stands, to leave room in the box for a long reach.</summary>
    public float Setback { get; init; }

    public abstract Focus Focus { get; }

    public abstract void Draw(Pen pen, Tone livery, Moment moment);
}

/// <summary>What a portrait looks at: the face, how far the headgear rises above it, and how close to go.</summary>
internal readonly record struct Focus(float X, float Y, float Headroom, float Zoom = 1);

/// <summary>A frame of a cycle. In a <paramref name="Close"/> view weapons are held short and upright, so that they show.</summary>
internal readonly record struct Moment(Motion Motion, int Frame, bool Close = false);

namespace Tarnaval.Engine;

/// <summary>Gives a node a place in a <see cref="Space"/>, and draws it there. The node's parent must share the space's origin.</summary>
public abstract class Placed(Space space) : Component
{
    public Space Space => space;

    /// <summary>X is to the right, y up from the ground and z away from the viewer.</summary>
    public Vector3 Place
    {
        get;
        set
        {
            field = value;
            Moved();
            if (Created)
                Node.Position = space.Project(value);
        }
    }

    public float Radius { get; set; } = .5f;

    private protected virtual void Moved() { }

    protected override void OnCreate() => Node.Position = space.Project(Place);
}

/// <summary>An upright cylinder that agents walk around and queries find, while its node is shown. The node's tag is read when it is shown.</summary>
public class Body(Space space) : Placed(space)
{
    SweepIndex? tagged;

    public float Height { get; init; } = 2;

    /// <summary>Rises in the order in which the bodies were shown; 0 while this one is not.</summary>
    internal long Serial { get; private set; }

    /// <summary>Whether a sphere reaches into this body.</summary>
    public bool Touches(Vector3 centre, float radius)
    {
        var beside = Math.Max(0, Vector2.Distance(centre.Flat, Place.Flat) - Radius);
        var above = centre.Y - Math.Clamp(centre.Y, Place.Y, Place.Y + Height);
        return beside * beside + above * above <= radius * radius;
    }

    private protected override void Moved()
    {
        if (tagged != null)
            tagged.Stale = Space.Bodies.Stale = true;
    }

    protected override void OnShow()
    {
        if (tagged != null)
            return;
        Serial = Space.NextSerial();
        (tagged = Space.Tagged(Node.Tag ?? "")).Add(this);
        Space.Bodies.Add(this);
    }

    protected override void OnHide()
    {
        if (tagged == null)
            return;
        tagged.Remove(this);
        Space.Bodies.Remove(this);
        (tagged, Serial) = (null, 0);
    }

    protected override void OnDestroy() => OnHide();
}

public static class GroundVectors
{
    extension(Vector3 place)
    {
        /// <summary>The x and z of a place.</summary>
        public Vector2 Flat => new(place.X, place.Z);
    }
}

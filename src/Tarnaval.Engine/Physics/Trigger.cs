namespace Tarnaval.Engine;

/// <summary>A node that wants to hear what its <see cref="Trigger"/> touches.</summary>
public interface IContactListener
{
    void ContactBegan(Body other);

    /// <summary>Not called for a body that has left the scene.</summary>
    void ContactEnded(Body other);
}

/// <summary>A sphere that passes through bodies and tells its node of them. Attach it to a node that moves it in its own update.</summary>
public sealed class Trigger(Space space) : Placed(space)
{
    List<Body> touched = [], before = [];

    protected override void OnUpdate()
    {
        (before, touched) = (touched, before);
        Space.Overlap(Place, Radius, touched);
        var listener = (IContactListener)Node;
        foreach (var body in touched)
        {
            if (!before.Contains(body))
                listener.ContactBegan(body);
        }

        foreach (var body in before)
        {
            if (body.Node.Shown && !touched.Contains(body))
                listener.ContactEnded(body);
        }
    }
}

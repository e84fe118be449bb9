namespace Tarnaval.Game.Guidance;

/// <summary>The task bar's hand. It points at its own place, from the side where it hides the fewest texts, and takes no taps.</summary>
public sealed class TaskPointer : View
{
    /// <summary>The hand's rectangle as drawn, the fingertip at the origin, taking in the way it bobs.</summary>
    static readonly Rect Shape = new(new(-18, -6), new(72, 98));

    Node hand = null!;

    /// <summary>Goes on top of an object's children, and shows.</summary>
    public TaskPointer Place(Node target, float scale, Vector2 position)
    {
        if (Parent != target)
            target.Add(this);
        BringToFront();
        (Zoom, Position, Active) = (Math.Clamp(scale, .1f, 4), position, true);
        var tip = target.ToCanvas(position);
        var size = Vector2.Distance(target.ToCanvas(position + Vector2.UnitX), tip) * Zoom;
        var drawn = new Rect(Shape.Min * size, Shape.Size * size);
        (hand.Scale, hand.Rotation) = Clearance.Aim(tip, drawn, [.. Clearance.Texts(World.Canvas, this)], World.Canvas.CanvasRect);
        return this;
    }

    protected override Node Build()
    {
        Size = new(1);
        return new Node(
            Kit.Picture("fx/ring").Size(56).Alpha(.8f).Pulsing(1.5f, .45f),
            hand = new Node(Kit.Picture("kit/hand").Size(72, 84).At(18, 36).Set(hand => hand.Scale = new(1, -1)).Bobbing(14, .45f)));
    }
}

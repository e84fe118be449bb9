namespace Tarnaval.Game.Guidance;

/// <summary>The task bar's hand. It points down at its own place, and takes no taps.</summary>
public sealed class TaskPointer : View
{
    /// <summary>Goes on top of an object's children, and shows.</summary>
    public TaskPointer Place(Node target, float scale, Vector2 position)
    {
        if (Parent != target)
            target.Add(this);
        BringToFront();
        (Zoom, Position, Active) = (Math.Clamp(scale, .1f, 4), position, true);
        return this;
    }

    protected override Node Build()
    {
        Size = new(1);
        return new Node(
            Kit.Picture("fx/ring").Size(56).Alpha(.8f).Pulsing(1.5f, .45f),
            Kit.Picture("kit/hand").Size(72, 84).At(18, 36).Set(hand => hand.Scale = new(1, -1)).Bobbing(14, .45f));
    }
}

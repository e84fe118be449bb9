namespace Tarnaval.Engine;

/// <summary>
/// A row or a column. Children with a size along it keep that size, the others share what is left by their
/// <see cref="Node.Flex"/>; hidden ones take no room. A row starts on the side that the language reads from.
/// </summary>
public class Stack(Axis axis, params ReadOnlySpan<Node> children) : Node(children)
{
    public float Gap { get; set => SetLayout(ref field, value); } = 8;

    /// <summary>Where the children gather when they leave room over: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Gather { get; set => SetLayout(ref field, value); } = .5f;

    /// <summary>The stack is as long as its children together.</summary>
    public bool FitsContent { get; set => SetLayout(ref field, value); }

    /// <summary>A row that runs from the left in every language.</summary>
    public bool AlwaysLeftToRight { get; set => SetLayout(ref field, value); }

    protected override bool ArrangesChildren => true;

    protected override Vector2 ContentSize(float width)
    {
        if (!FitsContent)
            return default;
        var length = Math.Max(Demand(width).Fixed, .01f);
        return axis == Axis.Horizontal ? new(length, 0) : new(0, length);
    }

    protected override void ArrangeChildren()
    {
        var extent = LaidExtent;
        var (taken, shares) = Demand(extent.X);
        var spare = axis.Along(extent) - taken;
        var offset = shares > 0 ? 0 : spare * Gather;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true } child)
                continue;
            var length = axis.Along(child.Measure(extent.X)) is > 0 and var own ? own : Math.Max(0, spare) * child.Flex / shares;
            Place(child, axis == Axis.Vertical
                ? new Rect(new(-extent.X / 2, extent.Y / 2 - offset - length), new(extent.X, length))
                : new Rect(new(World.RightToLeft && !AlwaysLeftToRight ? extent.X / 2 - offset - length : offset - extent.X / 2, -extent.Y / 2),
                    new(length, extent.Y)));
            offset += length + Gap;
        }
    }

    (float Fixed, float Shares) Demand(float width)
    {
        var (taken, shares) = (-Gap, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true } child)
                continue;
            var length = axis.Along(child.Measure(width));
            taken += length + Gap;
            shares += length > 0 ? 0 : child.Flex;
        }

        return (taken, shares);
    }
}

namespace Tarnaval.Engine;

/// <summary>A window onto content that is longer than it, moved by drag, inertia and wheel.</summary>
public class ScrollView : Node, IDraggable
{
    const float Friction = .92f, WheelStep = 72, ThumbWidth = 8, ShortestThumb = 32;

    readonly Axis axis;
    float offset, velocity;
    bool dragging;

    /// <param name="content">It needs a length of its own along <paramref name="axis"/>: a size, or content that it fits.</param>
    /// <param name="axis">The direction in which it moves.</param>
    public ScrollView(Node content, Axis axis = Axis.Vertical)
    {
        this.axis = axis;
        Solid = Masks = true;
        Content = Add(axis == Axis.Vertical ? content.At(Align.Top) : content.At(Align.Left).Mirrored());
    }

    public Node Content { get; }

    /// <summary>A mark at the edge that shows where the view is; it hides while everything fits.</summary>
    public Node? Thumb
    {
        get;
        set => field = value == null ? null : Add(axis == Axis.Vertical ? value.At(Align.TopRight).Mirrored() : value.At(Align.BottomLeft).Mirrored());
    }

    /// <summary>How far the view is from the start of the content, in units.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            velocity = 0;
            Show(value);
        }
    }

    public float MaxOffset => Math.Max(0, axis.Along(Content.Extent + Content.Margin.Total) - axis.Along(Extent));

    /// <summary>0 at the start of the content, 1 at its end.</summary>
    public float Progress
    {
        get => MaxOffset is > 0 and var max ? offset / max : 0;
        set => Offset = value * MaxOffset;
    }

    public bool AtEnd => offset >= MaxOffset - 1;

    /// <summary>The way that the content moves as the offset grows.</summary>
    Vector2 Forward => axis == Axis.Vertical ? Vector2.UnitY : World.RightToLeft ? Vector2.UnitX : -Vector2.UnitX;

    /// <summary>Scrolls so that an object of the content is as near the middle as it can be.</summary>
    public void Reveal(Node item) => Offset = offset - Vector2.Dot(FromCanvas(item.CanvasPosition), Forward);

    bool IDraggable.CanDrag => MaxOffset > 0;

    void IDraggable.Drag(Vector2 point, Vector2 delta)
    {
        var distance = Vector2.Dot(FromCanvas(point) - FromCanvas(point - delta), Forward);
        (dragging, velocity) = (true, float.Lerp(velocity, distance, .6f));
        Show(offset + distance);
    }

    void IDraggable.EndDrag() => dragging = false;

    void IDraggable.Wheel(Vector2 point, float notches) => Offset = offset - notches * WheelStep;

    protected override void OnUpdate()
    {
        velocity = Math.Abs(velocity) < .1f ? 0 : velocity * (dragging ? .7f : Friction);
        Show(offset + (dragging ? 0 : velocity));
    }

    /// <summary>Runs whenever the view may have moved.</summary>
    protected virtual void OnScrolled() { }

    void Show(float wanted)
    {
        var (max, length) = (MaxOffset, axis.Along(Extent));
        offset = Math.Clamp(wanted, 0, max);
        Content.Position = Forward * offset;
        if (Thumb is { } thumb && (thumb.Active = max > 0))
        {
            var size = Math.Max(ShortestThumb, length * length / (length + max));
            thumb.Size = axis == Axis.Vertical ? new(ThumbWidth, size) : new(size, ThumbWidth);
            thumb.Position = -Forward * (length - size) * offset / max;
        }

        OnScrolled();
    }
}

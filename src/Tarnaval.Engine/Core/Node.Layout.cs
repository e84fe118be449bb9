namespace Tarnaval.Engine;

// A node is placed in a frame: its parent's rectangle, or the slot that a row, column or grid gives it.
// Its own coordinates have their origin at its centre, with y upward.
public partial class Node
{
    Vector2 extent, restingCentre;
    bool layoutDirty = true;

    /// <summary>Width and height. An axis of 0 stretches over the frame, less <see cref="Margin"/>.</summary>
    public Vector2 Size { get; set => SetLayout(ref field, value); }

    public Insets Margin { get; set => SetLayout(ref field, value); }

    /// <summary>The point of the frame that the object hangs from: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Anchor { get; set => SetLayout(ref field, value); } = Align.Centre;

    /// <summary>The object's own point that lies on the anchor.</summary>
    public Vector2 Pivot { get; set => SetLayout(ref field, value); } = Align.Centre;

    /// <summary>The share of a row's or column's spare room that an object without a size along it takes.</summary>
    public float Flex { get; set => SetLayout(ref field, value); } = 1;

    /// <summary>A lasting magnification: it takes up room in a layout, and pictures and texts stay sharp. Animate <see cref="Scale"/> instead.</summary>
    public float Zoom { get; set => SetLayout(ref field, value); } = 1;

    /// <summary>The offset from the place that anchor and layout give. Changing it costs no layout.</summary>
    public Vector2 Position { get; set; }

    /// <summary>A passing scale; a negative x mirrors.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The object's own point that stays in place when it is scaled or turned.</summary>
    public Vector2 Origin { get; set; } = Align.Centre;

    /// <summary>The width and height that the layout came to.</summary>
    public Vector2 Extent
    {
        get
        {
            World.Canvas.UpdateLayout();
            return extent;
        }
    }

    /// <summary>Where the object's centre is, measured from the centre of the canvas.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas(Vector2.Zero);
        set => Position += Parent is { } parent ? parent.FromCanvas(value) - parent.FromCanvas(CanvasPosition) : default;
    }

    /// <summary>The upright rectangle of the canvas that the object covers.</summary>
    public Rect CanvasRect => Rect.Between(ToCanvas(-Extent / 2), ToCanvas(Extent / 2));

    /// <summary>True for a node whose children's places depend on each other.</summary>
    protected virtual bool ArrangesChildren => false;

    /// <summary><see cref="Extent"/> for code that runs inside or right after the layout pass.</summary>
    protected internal Vector2 LaidExtent => extent;

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, CanvasMatrix());

    public Vector2 FromCanvas(Vector2 point) => Matrix3x2.Invert(CanvasMatrix(), out var inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>The room that the object asks of a frame of the given width, margins included; 0 along an axis that stretches.</summary>
    public Vector2 Measure(float frameWidth)
    {
        var wanted = Wanted(frameWidth) * Zoom;
        return new(wanted.X > 0 ? wanted.X + Margin.Total.X : 0, wanted.Y > 0 ? wanted.Y + Margin.Total.Y : 0);
    }

    /// <summary>The size that the content asks for at a given width; 0 along an axis where it has no wish.</summary>
    protected virtual Vector2 ContentSize(float width) => default;

    /// <summary>Gives every child its frame with <see cref="Place"/>.</summary>
    protected virtual void ArrangeChildren()
    {
        foreach (var child in children)
            Place(child, new Rect(-extent / 2, extent));
    }

    protected static void Place(Node child, Rect frame)
    {
        var room = frame.Inset(child.Margin);
        var wanted = child.Wanted(frame.Size.X);
        var stretched = room.Size / child.Zoom;
        var extent = new Vector2(wanted.X > 0 ? wanted.X : stretched.X, wanted.Y > 0 ? wanted.Y : stretched.Y);
        child.restingCentre = room.Min + room.Size * child.Anchor + extent * child.Zoom * (Align.Centre - child.Pivot);
        child.layoutDirty |= extent != child.extent;
        child.extent = extent;
    }

    protected void InvalidateLayout()
    {
        for (var node = this; node != null; node = node.Parent)
            node.layoutDirty = true;
    }

    protected void SetLayout<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return;
        store = value;
        InvalidateLayout();
    }

    internal void SetRootExtent(Vector2 size) => SetLayout(ref extent, size);

    internal void UpdateLayout()
    {
        if (!layoutDirty)
            return;
        layoutDirty = false;
        ArrangeChildren();
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].active)
                children[i].UpdateLayout();
        }
    }

    /// <summary>From this object's coordinates to its parent's.</summary>
    Matrix3x2 LocalMatrix()
    {
        var centre = restingCentre + Position;
        if (Rotation == 0 && Scale == Vector2.One)
            return new Matrix3x2(Zoom, 0, 0, Zoom, centre.X, centre.Y);
        var origin = extent * (Origin - Align.Centre);
        return Matrix3x2.CreateTranslation(-origin) * Matrix3x2.CreateScale(Scale * Zoom)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation)) * Matrix3x2.CreateTranslation(centre + origin * Zoom);
    }

    Matrix3x2 CanvasMatrix()
    {
        World.Canvas.UpdateLayout();
        var matrix = Matrix3x2.Identity;
        for (var node = this; node != null; node = node.Parent)
            matrix *= node.LocalMatrix();
        return matrix;
    }

    Vector2 Wanted(float frameWidth)
    {
        if (Size.X > 0 && Size.Y > 0)
            return Size;
        var content = ContentSize(Size.X > 0 ? Size.X : (frameWidth - Margin.Total.X) / Zoom);
        return new(Size.X > 0 ? Size.X : content.X, Size.Y > 0 ? Size.Y : content.Y);
    }
}

using SkiaSharp;

namespace Tarnaval.Engine;

/// <summary>A component that paints over the finished picture of its node and the node's children.</summary>
public abstract class DrawEffect : Component
{
    // Room for what sticks out of a node, such as an outline or a corner badge.
    static readonly Insets Overhang = new(-16, -16, -16, -16);

    int layer = -1;

    protected abstract bool Running { get; }

    protected Rect Area => new Rect(-Node.LaidExtent / 2, Node.LaidExtent).Inset(Overhang);

    /// <summary>Paints on a layer that holds only the node's picture, in a square from (0, 0) to (1, 1).</summary>
    protected abstract void Paint(SKCanvas canvas);

    internal virtual void Begin(Painter painter) => layer = Running ? painter.Canvas.SaveLayer(painter.ToPixels(Area), null) : -1;

    internal virtual void Finish(Painter painter)
    {
        if (layer < 0)
            return;
        painter.Enter(Area, 1);
        painter.Canvas.Scale(Area.Size.X, Area.Size.Y);
        Paint(painter.Canvas);
        painter.Canvas.RestoreToCount(layer);
    }
}

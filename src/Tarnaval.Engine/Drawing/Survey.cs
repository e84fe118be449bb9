using SkiaSharp;

namespace Tarnaval.Engine;

/// <summary>Finds out which bitmaps a template will need, at which sizes, without letting it into the scene.</summary>
public static class Survey
{
    /// <summary>Lays <paramref name="template"/> out as on its world's canvas, destroys it, and returns the making of each bitmap, which any thread may do.</summary>
    public static List<Action> Of(Node template)
    {
        var (world, root, painter) = (template.World, new Node(template), new Painter { Errands = [] });
        var (scale, pixels) = (world.PixelsPerUnit, world.Canvas.Extent * world.PixelsPerUnit);
        using var nowhere = new SKNoDrawCanvas((int)pixels.X, (int)pixels.Y);
        root.SetRootExtent(world.Canvas.Extent);
        root.UpdateLayout();
        painter.Begin(nowhere, nowhere.DeviceClipBounds);
        root.Draw(painter, new DrawState(new Matrix3x2(scale, 0, 0, -scale, pixels.X / 2, pixels.Y / 2), scale, 1, 0, 0));
        // A tween or timer that the template has started would keep it for ever.
        root.RemoveNow();
        return painter.Errands;
    }
}

using SkiaSharp;

namespace Tarnaval.Engine;

/// <summary>Finds out which bitmaps some nodes still lack, at which sizes, by going through the motions of drawing them.</summary>
public sealed class Survey
{
    readonly Dictionary<object, Action> errands = [];

    Survey() { }

    /// <summary>Whether what lies off the screen, or is scrolled out of its list, counts too.</summary>
    internal bool BeyondTheEdges { get; private init; }

    /// <summary>Whether an animation counts with every picture of its clip, rather than with the one that it shows.</summary>
    internal bool WholeClips { get; private init; }

    /// <summary>
    /// Lays <paramref name="template"/> out as on its world's canvas, destroys it, and returns the making of each bitmap,
    /// which any thread may do.
    /// </summary>
    /// <param name="template">What is to be shown.</param>
    /// <param name="wholeClips">Whether its animations count with every picture of their clips.</param>
    public static List<Action> Of(Node template, bool wholeClips = false)
    {
        var (world, root) = (template.World, new Node(template));
        var (scale, pixels) = (world.PixelsPerUnit, world.Canvas.Extent * world.PixelsPerUnit);
        root.SetRootExtent(world.Canvas.Extent);
        root.UpdateLayout();
        var state = new DrawState(new Matrix3x2(scale, 0, 0, -scale, pixels.X / 2, pixels.Y / 2), scale, 1, 0, 0);
        var errands = new Survey { BeyondTheEdges = true, WholeClips = wholeClips }.Walk([root], state, SKRectI.Create((int)pixels.X, (int)pixels.Y));
        // A tween or timer that the template has started would keep it for ever.
        root.RemoveNow();
        return errands;
    }

    /// <summary>Makes the bitmaps of nodes that <paramref name="painter"/> is about to draw on all cores, rather than one after the other.</summary>
    public static void MakeSideBySide(IReadOnlyList<Node> nodes, Painter painter)
    {
        if (painter.Survey == null)
            Parallel.Invoke([.. new Survey().Walk(nodes, painter.State, painter.Canvas.DeviceClipBounds)]);
    }

    internal void Order<TKey, TValue>(RasterCache<TKey, TValue> cache, TKey key) where TKey : notnull
    {
        if (!cache.Has(key))
            errands[key] = () => cache.Get(key);
    }

    List<Action> Walk(IReadOnlyList<Node> nodes, DrawState state, SKRectI screen)
    {
        using var nowhere = new SKNoDrawCanvas(screen.Right, screen.Bottom);
        var painter = new Painter { Survey = this };
        painter.Begin(nowhere, screen);
        foreach (var node in nodes)
            node.Draw(painter, state);
        return [.. errands.Values];
    }
}

using SkiaSharp;

namespace Tarnaval.Engine;

// Alpha, grey and brightness apply to the object and to everything under it.
public partial class Node
{
    DrawEffect[] effects = [];
    bool opaque;

    /// <summary>Equal to its painter's <see cref="Painter.CurtainMark"/> while the curtain is this object or lies under it.</summary>
    int curtainMark;

    public float Alpha { get; set; } = 1;

    /// <summary>0 is full colour, 1 is grey.</summary>
    public float Grey { get; set; }

    /// <summary>0 is unchanged, 1 is white and -1 black.</summary>
    public float Brightness { get; set; }

    /// <summary>False switches drawing off while the object stays active.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Cuts the children off at the object's edges, for the eye and for taps.</summary>
    public bool Masks { get; set; }

    /// <summary>
    /// Its own drawing leaves nothing of its box see-through. While it is drawn whole and fills the screen, what is drawn before
    /// it, which it hides, is not drawn at all.
    /// </summary>
    public bool Opaque
    {
        get => opaque;
        set
        {
            if (opaque == value)
                return;
            opaque = value;
            if (Shown)
                World.ListOpaque(this, value);
        }
    }

    /// <summary>Whether its drawing is as <see cref="Opaque"/> says just now, whatever its tint or colour.</summary>
    protected virtual bool DrawsOpaque => true;

    /// <summary>Draws the object itself, beneath its children.</summary>
    protected virtual void OnDraw(Painter painter) { }

    /// <summary>Whether it hides the whole of <paramref name="viewport"/>, from the canvas through <paramref name="toPixels"/>.</summary>
    internal bool HidesScreen(Matrix3x2 toPixels, SKRect viewport)
    {
        if (!DrawsOpaque)
            return false;
        for (var node = this; node != null; node = node.Parent)
        {
            if (!node.active || !node.Visible || node.Alpha < 1 || node.effects.Length > 0 || (node != this && node.Masks))
                return false;
        }

        var m = CanvasMatrix() * toPixels;
        if (m.M12 != 0 || m.M21 != 0)
            return false;
        var (a, b) = (Vector2.Transform(-extent / 2, m), Vector2.Transform(extent / 2, m));
        return Math.Min(a.X, b.X) <= viewport.Left && Math.Max(a.X, b.X) >= viewport.Right
            && Math.Min(a.Y, b.Y) <= viewport.Top && Math.Max(a.Y, b.Y) >= viewport.Bottom;
    }

    /// <summary>Whether it is drawn after <paramref name="other"/>, of the same tree.</summary>
    internal bool DrawsAfter(Node other)
    {
        var (a, b) = (this, other);
        var (depthA, depthB) = (Depth(a), Depth(b));
        for (; depthA > depthB; depthA--)
        {
            if ((a = a.Parent!) == b)
                return true;
        }

        for (; depthB > depthA; depthB--)
        {
            if ((b = b.Parent!) == a)
                return false;
        }

        while (a.Parent != b.Parent)
            (a, b) = (a.Parent!, b.Parent!);
        return a.Parent != null && a.Parent.children.IndexOf(a) > a.Parent.children.IndexOf(b);

        static int Depth(Node node)
        {
            var depth = 0;
            for (; node.Parent != null; node = node.Parent)
                depth++;
            return depth;
        }
    }

    /// <summary>Marks the curtain and its parents, which are drawn while all else before the curtain is not.</summary>
    internal void MarkLineage(int mark)
    {
        for (var node = this; node != null; node = node.Parent)
            node.curtainMark = mark;
    }

    internal void Draw(Painter painter, in DrawState outer)
    {
        if (!active || !Visible || Alpha <= 0)
            return;
        if (painter.Curtain != null)
        {
            // What comes before the curtain, and is not on the way to it, is hidden by it.
            if (curtainMark != painter.CurtainMark)
                return;
            if (painter.Curtain == this)
                painter.Curtain = null;
        }
        var state = new DrawState(
            LocalMatrix() * outer.ToPixels, outer.Detail * Zoom, outer.Alpha * Alpha, Math.Max(outer.Grey, Grey), outer.Brightness + Brightness);
        painter.State = state;
        var saved = Masks || effects.Length > 0 ? painter.Canvas.Save() : -1;
        foreach (var effect in effects)
            effect.Begin(painter);
        OnDraw(painter);
        if (!Masks || painter.Clip(extent))
        {
            for (var i = 0; i < children.Count; i++)
                children[i].Draw(painter, state);
        }

        if (saved < 0)
            return;
        painter.State = state;
        for (var i = effects.Length - 1; i >= 0; i--)
            effects[i].Finish(painter);
        painter.Canvas.RestoreToCount(saved);
    }
}

namespace Tarnaval.Engine;

public partial class Node
{
    /// <summary>Whether the pointer stops at this object's rectangle rather than passing to what lies beneath.</summary>
    public bool Solid { get; set; }

    /// <summary>The topmost solid object at a point given in the parent's coordinates.</summary>
    internal Node? HitTest(Vector2 point)
    {
        if (!active || !Visible || !Matrix3x2.Invert(LocalMatrix(), out var inverse))
            return null;
        var local = Vector2.Transform(point, inverse);
        var inside = Math.Abs(local.X) <= extent.X / 2 && Math.Abs(local.Y) <= extent.Y / 2;
        if (Masks && !inside)
            return null;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(local) is { } hit)
                return hit;
        }

        return Solid && inside ? this : null;
    }
}

/*
 * Computes the outline of an arm or leg that Pen.Limb fills and inks. Joint gives the control
 * point of the bend, and Between runs down one side, round the tip and back up the other.
 */
using System.Numerics;
using SkiaSharp;

namespace Tarnaval.Art.Heroes;

/// <summary>The shape of a bent, tapering limb with round ends.</summary>
internal static class LimbOutline
{
    /// <summary>The point that the limb curves towards: its elbow or knee.</summary>
    public static Vector2 Joint(Vector2 from, Vector2 to, float bend) => (from + to) / 2 + Side(Vector2.Normalize(to - from)) * bend;

    /// <summary>
    /// The ends must differ, as normalising a zero vector gives NaN. The caller owns the path and
    /// disposes it.
    /// </summary>
    public static SKPath Between(Vector2 from, Vector2 to, float bend, float root, float tip)
    {
        var joint = Joint(from, to, bend);
        var (start, end) = (Vector2.Normalize(joint - from) * root, Vector2.Normalize(to - joint) * tip);
        var middle = Side(Vector2.Normalize(to - from)) * (root + tip) * .56f;
        using var path = new SKPathBuilder();
        path.MoveTo(Point(from + Side(start)));
        path.QuadTo(Point(joint + middle), Point(to + Side(end)));
        // Handles of 1.3 radii carry the cap 0.975 radii beyond the end, nearly a half circle.
        path.CubicTo(Point(to + Side(end) + end * 1.3f), Point(to - Side(end) + end * 1.3f), Point(to - Side(end)));
        path.QuadTo(Point(joint - middle), Point(from - Side(start)));
        path.CubicTo(Point(from - Side(start) - start * 1.3f), Point(from + Side(start) - start * 1.3f), Point(from + Side(start)));
        path.Close();
        return path.Detach();
    }

    static Vector2 Side(Vector2 direction) => new(-direction.Y, direction.X);

    static SKPoint Point(Vector2 place) => new(place.X, place.Y);
}

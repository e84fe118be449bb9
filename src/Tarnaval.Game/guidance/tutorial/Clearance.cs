namespace Tarnaval.Game.Guidance;

/// <summary>Something on the screen that should stay in sight, and how much it matters.</summary>
readonly record struct Sight(Rect Area, float Weight);

/// <summary>
/// Finds room for the things that explain a control beside that control: of the places that a figure may take, the one where it
/// hides least of what must stay in sight. The figures are rectangles on the canvas.
/// </summary>
static class Clearance
{
    /// <summary>Costs are in thousands of square units, so that weights and small preferences can be added to them.</summary>
    const float Unit = 1000;

    /// <summary>What the tutorial names must stay in sight; the rest of the texts on screen should.</summary>
    public const float Named = 8, AnyText = 1;

    public static float Overlap(Rect a, Rect b)
    {
        var (low, high) = (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        return high.X > low.X && high.Y > low.Y ? (high.X - low.X) * (high.Y - low.Y) : 0;
    }

    public static Rect Grown(Rect area, Vector2 by) => new(area.Min - by, area.Size + 2 * by);

    public static Rect Moved(Rect area, Vector2 by) => area with { Min = area.Min + by };

    /// <summary>How much of what must stay in sight the figure's parts hide, and of themselves lies off the screen.</summary>
    public static float Cost(IEnumerable<Rect> figure, IReadOnlyList<Sight> keep, Rect screen) => figure.Sum(part =>
        keep.Sum(sight => sight.Weight * Overlap(part, sight.Area)) + Named * (part.Size.X * part.Size.Y - Overlap(part, screen))) / Unit;

    /// <summary>The texts shown on the canvas, but for those under <paramref name="besides"/>.</summary>
    public static IEnumerable<Sight> Texts(Node canvas, Node? besides) => Shown(canvas, besides).OfType<Label>()
        .Where(label => label.Text.Length > 0).Select(label => new Sight(label.CanvasRect, AnyText));

    static IEnumerable<Node> Shown(Node node, Node? besides) => node == besides || !node.Shown
        ? []
        : node.Children.SelectMany(child => Shown(child, besides)).Prepend(node);

    /// <summary>The four ways in which a hand can be flipped, and the two in which it can be turned, in degrees.</summary>
    public static readonly Vector2[] Flips = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    public static readonly float[] Turns = [0, 90];

    /// <summary>A shape as the engine draws it, flipped first and then turned about its origin.</summary>
    public static Rect Turned(Rect shape, Vector2 flip, float degrees)
    {
        var matrix = Matrix3x2.CreateScale(flip) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        var corners = ((Vector2[])[shape.Min, shape.Max, new(shape.Min.X, shape.Max.Y), new(shape.Max.X, shape.Min.Y)])
            .Select(corner => Vector2.Transform(corner, matrix)).ToList();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Which way to flip and turn a hand whose fingertip is fixed at <paramref name="tip"/>, so that it hides the least.
    /// <paramref name="shape"/> is the hand's rectangle as drawn, the fingertip at its origin.
    /// </summary>
    public static (Vector2 Flip, float Turn) Aim(Vector2 tip, Rect shape, IReadOnlyList<Sight> keep, Rect screen) =>
        (from flip in Flips
         from turn in Turns
         select (flip, turn, cost: Cost([Moved(Turned(shape, flip, turn), tip)], keep, screen) + (flip == Vector2.One ? 0 : .1f) + (turn == 0 ? 0 : .2f)))
        .MinBy(choice => choice.cost) is var best ? (best.flip, best.turn) : default;
}

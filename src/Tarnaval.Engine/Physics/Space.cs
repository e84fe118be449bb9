namespace Tarnaval.Engine;

/// <summary>A flat ground with bodies on it, seen aslant from above without perspective. Its origin is the node's centre.</summary>
/// <param name="walkable">The x and z that the ground covers; agents stay within it.</param>
/// <param name="unitSize">The canvas units that one unit takes up along x, along y (height) and along z.</param>
public sealed class Space(Rect walkable, Vector3 unitSize) : Node
{
    /// <summary>How far above the ground a ray from the viewer begins.</summary>
    const float EyeHeight = 100;

    readonly Dictionary<string, SweepIndex> tags = [];
    readonly List<Agent> agents = [];
    int[] overlapping = [];
    long serial;

    public Rect Walkable => walkable;

    public Vector3 UnitSize => unitSize;

    internal SweepIndex Bodies { get; } = new();

    /// <summary>Where a place is drawn, in this node's coordinates.</summary>
    public Vector2 Project(Vector3 place) => new(place.X * unitSize.X, place.Y * unitSize.Y + place.Z * unitSize.Z);

    /// <summary>The viewer's line of sight through a point of the canvas.</summary>
    public Ray RayThrough(Vector2 canvasPoint)
    {
        var local = FromCanvas(canvasPoint);
        var sight = new Vector3(0, -1, unitSize.Y / unitSize.Z);
        return new(new Vector3(local.X / unitSize.X, 0, local.Y / unitSize.Z) - sight * EyeHeight, Vector3.Normalize(sight));
    }

    /// <summary>Where a ray meets the ground, through any bodies; null when it does not within the distance.</summary>
    public Vector3? Raycast(Ray ray, float maxDistance)
    {
        var distance = -ray.Origin.Y / ray.Direction.Y;
        var point = (ray.Origin + ray.Direction * distance) with { Y = 0 };
        return distance >= 0 && distance <= maxDistance && walkable.Contains(point.Flat) ? point : null;
    }

    /// <summary>
    /// The body whose place is nearest to a point and nearer than <paramref name="within"/>. Of equally near ones, it is the one that a
    /// scan of <see cref="World.Tagged"/>, tag by tag, would meet first.
    /// </summary>
    public Body? Nearest(Vector3 point, ReadOnlySpan<string> withTags, float within = float.PositiveInfinity)
    {
        Body? nearest = null;
        var best = within > 0 ? within * within : 0;
        foreach (var tag in withTags)
            nearest = Tagged(tag).Nearest(point, ref best) ?? nearest;
        return nearest;
    }

    /// <summary>Fills <paramref name="found"/> with the bodies that a sphere reaches into, from left to right.</summary>
    public void Overlap(Vector3 centre, float radius, List<Body> found)
    {
        found.Clear();
        var sorted = Bodies.Sorted;
        var reach = radius + Bodies.Reach;
        for (var i = Bodies.FirstFrom(centre.X - reach); i < sorted.Length && sorted[i].Place.X <= centre.X + reach; i++)
        {
            if (Math.Abs(sorted[i].Place.Z - centre.Z) <= reach && sorted[i].Body.Touches(centre, radius))
                found.Add(sorted[i].Body);
        }
    }

    internal SweepIndex Tagged(string tag) => tags.TryGetValue(tag, out var index) ? index : tags[tag] = new();

    internal long NextSerial() => ++serial;

    protected override void OnUpdate()
    {
        // Radii may have changed as well as places.
        Bodies.Stale = true;
        var sorted = Bodies.Sorted;
        agents.Clear();
        foreach (ref readonly var entry in sorted)
        {
            if (entry.Body is Agent agent)
                agents.Add(agent);
        }

        agents.ForEach(static agent => agent.Steer());
        FindOverlaps(sorted);
        agents.ForEach(static agent => agent.Move());
    }

    void FindOverlaps(ReadOnlySpan<SweepIndex.Entry> sorted)
    {
        if (overlapping.Length < sorted.Length)
            overlapping = new int[2 * sorted.Length];
        var (found, reach) = (overlapping, Bodies.Reach);
        for (var i = 0; i < sorted.Length; i++)
        {
            var (body, place, radius) = sorted[i];
            var count = 0;
            for (var j = i + 1; j < sorted.Length && sorted[j].Place.X < place.X + radius + reach; j++)
            {
                // Counted without a branch, which the processor could not predict in a crowd.
                var (x, z, room) = (sorted[j].Place.X - place.X, sorted[j].Place.Z - place.Z, radius + sorted[j].Radius);
                found[count] = j;
                count += x * x + z * z < room * room ? 1 : 0;
            }

            foreach (var j in found.AsSpan(0, count))
                Part(body, sorted[j].Body, sorted[j].Place.X - place.X, sorted[j].Place.Z - place.Z, radius + sorted[j].Radius);
        }
    }

    /// <summary>Parts two bodies that need <paramref name="room"/> between their centres, the second lying x and z from the first.</summary>
    static void Part(Body left, Body right, float x, float z, float room)
    {
        // Bodies on the very same spot part in a direction that differs from pair to pair.
        var distance = MathF.Sqrt(x * x + z * z);
        (x, z) = distance > 1e-4f ? (x / distance, z / distance) : MathF.SinCos(right.Serial);
        var (first, second) = (left as Agent, right as Agent);
        var share = first == null ? 0 : second == null ? 1 : first.ShareAgainst(second);
        first?.Avoid(-x, -z, room - distance, share);
        second?.Avoid(x, z, room - distance, 1 - share);
    }
}

/// <param name="Origin">Where it begins.</param>
/// <param name="Direction">Of length 1.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

using System.Runtime.InteropServices;

namespace Tarnaval.Engine;

/// <summary>Bodies in order of x, so that a search looks only at a strip of the ground. They move little in a step, which keeps sorting cheap.</summary>
sealed class SweepIndex
{
    readonly List<Entry> entries = [];

    /// <summary>A member has moved since the last sorting.</summary>
    public bool Stale { get; set; }

    /// <summary>The widest member's radius, as of the last sorting.</summary>
    public float Reach { get; private set; }

    public ReadOnlySpan<Entry> Sorted
    {
        get
        {
            if (Stale)
                Sort();
            return CollectionsMarshal.AsSpan(entries);
        }
    }

    public void Add(Body body)
    {
        entries.Add(new Entry(body, body.Place, body.Radius));
        Stale = true;
    }

    public void Remove(Body body) => entries.RemoveAt(entries.FindIndex(entry => entry.Body == body));

    /// <summary>The position in <see cref="Sorted"/> of the first member that is not left of <paramref name="x"/>.</summary>
    public int FirstFrom(float x)
    {
        var sorted = Sorted;
        var (low, high) = (0, sorted.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = sorted[middle].Place.X < x ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    /// <summary>The member whose squared distance is least and below <paramref name="best"/>, which it lowers. Of equals, the oldest.</summary>
    public Body? Nearest(Vector3 point, ref float best)
    {
        var sorted = Sorted;
        var (start, least) = (FirstFrom(point.X), best);
        Body? nearest = null;
        for (var direction = -1; direction <= 1; direction += 2)
        {
            for (var i = direction < 0 ? start - 1 : start; (uint)i < (uint)sorted.Length; i += direction)
            {
                var way = sorted[i].Place - point;
                if (way.X * way.X > least)
                    break;
                var distance = way.X * way.X + way.Y * way.Y + way.Z * way.Z;
                if (distance < least || (distance == least && sorted[i].Body.Serial < nearest?.Serial))
                    (nearest, least) = (sorted[i].Body, distance);
            }
        }

        best = least;
        return nearest;
    }

    void Sort()
    {
        var all = CollectionsMarshal.AsSpan(entries);
        (Stale, Reach) = (false, 0);
        for (var i = 0; i < all.Length; i++)
        {
            var body = all[i].Body;
            Reach = Math.Max(Reach, body.Radius);
            Insert(all[..(i + 1)], new Entry(body, body.Place, body.Radius));
        }
    }

    /// <summary>Puts an entry in its place among sorted ones, whose last slot is free.</summary>
    static void Insert(Span<Entry> sorted, Entry entry)
    {
        var slot = sorted.Length - 1;
        for (; slot > 0 && sorted[slot - 1].Place.X > entry.Place.X; slot--)
            sorted[slot] = sorted[slot - 1];
        sorted[slot] = entry;
    }

    /// <summary>A copy of what searches read, so that they run through one array.</summary>
    public readonly record struct Entry(Body Body, Vector3 Place, float Radius);
}

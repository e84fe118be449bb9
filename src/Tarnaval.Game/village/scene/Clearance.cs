namespace Tarnaval.Game.Village;

/// <summary>Where a building's plate and signs go so that the buttons over the village leave them in sight.</summary>
public static class Clearance
{
    const int Rounds = 3;

    /// <summary>A mark shows when this share of it is clear where it stands, and goes on showing down to the second.</summary>
    const float ShownFrom = .65f, KeptFrom = .5f;

    /// <summary>The farthest that a mark moves; any farther, and it would seem to belong to another building.</summary>
    const float Farthest = 56;

    /// <summary>
    /// Places marks that would lie under the covers: one that some of them hide moves out, unless it would go far or land on
    /// another mark; one that they hide for the most part, or that has no room, fades away where
    /// it stands.
    /// </summary>
    /// <param name="natural">Where each mark would be; an empty rectangle for one that is not shown.</param>
    /// <param name="showing">Whether each shows now.</param>
    /// <param name="shifts">Gets how far to move each.</param>
    /// <param name="shows">Gets whether each should show.</param>
    public static void Arrange(
        ReadOnlySpan<Rect> natural, ReadOnlySpan<bool> showing, ReadOnlySpan<Rect> covers, Rect screen, Span<Vector2> shifts, Span<bool> shows)
    {
        for (var i = 0; i < natural.Length; i++)
        {
            var there = natural[i].Size != Vector2.Zero;
            shifts[i] = there ? Out(natural[i], covers, screen) : Vector2.Zero;
            shows[i] = there && shifts[i].Length() <= Farthest && !UnderAny(Moved(natural[i], shifts[i]), covers)
                && Seen(natural[i], covers, screen) >= (showing[i] ? KeptFrom : ShownFrom);
            if (!shows[i])
                shifts[i] = Vector2.Zero;
        }

        for (var i = 0; i < natural.Length; i++)
        {
            if (shows[i] && shifts[i] != Vector2.Zero && Crowds(i, natural, shifts, shows))
                (shifts[i], shows[i]) = (Vector2.Zero, false);
        }
    }

    /// <summary>
    /// How far to move a rectangle of the canvas so that it lies under none of the covers: each time out of one cover by the
    /// shortest way that keeps it on the screen. A cover that it cannot leave that way is left as it is.
    /// </summary>
    public static Vector2 Out(Rect marks, ReadOnlySpan<Rect> covers, Rect screen)
    {
        var shift = Vector2.Zero;
        for (var round = 0; round < Rounds; round++)
        {
            var moved = false;
            foreach (var cover in covers)
            {
                var at = Moved(marks, shift);
                if (!Overlaps(at, cover))
                    continue;
                ReadOnlySpan<Vector2> ways =
                [
                    new(cover.Min.X - at.Max.X, 0), new(cover.Max.X - at.Min.X, 0), new(0, cover.Min.Y - at.Max.Y), new(0, cover.Max.Y - at.Min.Y),
                ];
                Vector2? best = null;
                foreach (var way in ways)
                {
                    if (Inside(Moved(at, way), screen) && (best == null || way.LengthSquared() < best.Value.LengthSquared()))
                        best = way;
                }

                if (best is { } step)
                    (shift, moved) = (shift + step, true);
            }

            if (!moved)
                break;
        }

        return shift;
    }

    /// <summary>The share of a rectangle that neither the covers nor the screen's edges hide, from 0 to 1.</summary>
    public static float Seen(Rect marks, ReadOnlySpan<Rect> covers, Rect screen)
    {
        const int Across = 6, Down = 3;
        var clear = 0;
        for (var x = 0; x < Across; x++)
        {
            for (var y = 0; y < Down; y++)
            {
                var point = marks.Min + marks.Size * new Vector2((x + .5f) / Across, (y + .5f) / Down);
                if (screen.Contains(point) && !Any(covers, point))
                    clear++;
            }
        }

        return (float)clear / (Across * Down);
    }

    /// <summary>Whether a mark that has moved lands on another that shows.</summary>
    static bool Crowds(int index, ReadOnlySpan<Rect> natural, ReadOnlySpan<Vector2> shifts, ReadOnlySpan<bool> shows)
    {
        var place = Moved(natural[index], shifts[index]);
        for (var j = 0; j < natural.Length; j++)
        {
            if (j != index && shows[j] && Overlaps(place, Moved(natural[j], shifts[j])))
                return true;
        }

        return false;
    }

    static bool UnderAny(Rect rect, ReadOnlySpan<Rect> covers)
    {
        foreach (var cover in covers)
        {
            if (Overlaps(rect, cover))
                return true;
        }

        return false;
    }

    static bool Any(ReadOnlySpan<Rect> covers, Vector2 point)
    {
        foreach (var cover in covers)
        {
            if (cover.Contains(point))
                return true;
        }

        return false;
    }

    static Rect Moved(Rect rect, Vector2 by) => rect with { Min = rect.Min + by };

    /// <summary>Touching edges do not count.</summary>
    static bool Overlaps(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    static bool Inside(Rect rect, Rect screen) =>
        rect.Min.X >= screen.Min.X && rect.Min.Y >= screen.Min.Y && rect.Max.X <= screen.Max.X && rect.Max.Y <= screen.Max.Y;
}

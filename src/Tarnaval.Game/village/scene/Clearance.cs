namespace Tarnaval.Game.Village;

/// <summary>Where a building's plate and signs go so that the buttons over the village leave them in sight.</summary>
public static class Clearance
{
    /// <summary>A mark shows when this share of it is on the screen where it goes, and goes on showing down to the second.</summary>
    const float ShownFrom = .65f, KeptFrom = .5f;

    /// <summary>
    /// The farthest that a mark moves up or down, and across unless it is wide; any farther, and it would seem to belong to another
    /// building.
    /// </summary>
    const float Farthest = 56;

    /// <summary>A wide plate may move across so much of its width, since it then still lies over a third of its own place.</summary>
    const float FarthestAcross = 2 / 3f;

    /// <summary>How much farther a mark that shows may go on moving, so that one that bobs on the edge does not blink.</summary>
    const float KeptFarther = 16;

    /// <summary>
    /// Places marks that would lie under the covers: one that they hide moves out, however much of it they hide, unless it would go
    /// far, land on another mark or be cut off by the screen's edge; one that has no room fades away where it stands.
    /// </summary>
    /// <param name="natural">Where each mark would be; an empty rectangle for one that is not shown.</param>
    /// <param name="showing">Whether each shows now.</param>
    /// <param name="shifts">How far each was moved at the last arrangement, and gets how far to move each now.</param>
    /// <param name="shows">Gets whether each should show.</param>
    public static void Arrange(
        ReadOnlySpan<Rect> natural, ReadOnlySpan<bool> showing, ReadOnlySpan<Rect> covers, Rect screen, Span<Vector2> shifts, Span<bool> shows)
    {
        for (var i = 0; i < natural.Length; i++)
        {
            var there = natural[i].Size != Vector2.Zero;
            var shift = there ? Out(natural[i], covers, screen, showing[i] ? KeptFarther : 0) : null;
            shows[i] = shift is { } way
                && Seen(Moved(natural[i], way), covers, screen) >= (showing[i] ? KeptFrom : ShownFrom);
            // One that stops showing fades where it was, not back under the button.
            shifts[i] = shows[i] ? shift!.Value : showing[i] ? shifts[i] : Vector2.Zero;
        }

        // Of two marks that land on each other, the one that has moved farther gives way; one that has not moved never does.
        while (true)
        {
            var farthest = -1;
            for (var i = 0; i < natural.Length; i++)
            {
                if (shows[i] && shifts[i] != Vector2.Zero && (farthest < 0 || shifts[i].LengthSquared() > shifts[farthest].LengthSquared())
                    && Crowds(i, natural, shifts, shows))
                    farthest = i;
            }

            if (farthest < 0)
                break;
            (shifts[farthest], shows[farthest]) = (Vector2.Zero, false);
        }
    }

    /// <summary>
    /// The shortest move of a rectangle of the canvas, no farther than a mark may go, that leaves it under none of the covers and on
    /// the screen: out of a cover that it lies under, and then, if it lands under another, out of that one too. Null when no such move
    /// gets it clear.
    /// </summary>
    /// <remarks>Out of each cover by its own shortest way would not do: between two buttons stacked close, a plate would go
    /// back and forth from one to the other, when the way out lies sideways past both.</remarks>
    /// <param name="farther">Beyond how far a mark may go.</param>
    public static Vector2? Out(Rect marks, ReadOnlySpan<Rect> covers, Rect screen, float farther = 0)
    {
        if (!UnderAny(marks, covers))
            return Vector2.Zero;
        Vector2? best = null;
        foreach (var first in covers)
        {
            if (!Overlaps(marks, first))
                continue;
            for (var which = 0; which < 4; which++)
            {
                var way = Way(marks, first, which);
                Consider(marks, way, covers, screen, farther, ref best);
                var at = Moved(marks, way);
                foreach (var second in covers)
                {
                    if (Overlaps(at, second))
                    {
                        for (var further = 0; further < 4; further++)
                            Consider(marks, way + Way(at, second, further), covers, screen, farther, ref best);
                    }
                }
            }
        }

        return best;
    }

    static void Consider(Rect marks, Vector2 shift, ReadOnlySpan<Rect> covers, Rect screen, float farther, ref Vector2? best)
    {
        var at = Moved(marks, shift);
        if ((best == null || shift.LengthSquared() < best.Value.LengthSquared()) && Near(shift, marks, farther) && Inside(at, screen) && !UnderAny(at, covers))
            best = shift;
    }

    /// <summary>The shortest move of one of the four, left, right, down and up, that takes a rectangle out from under a cover.</summary>
    static Vector2 Way(Rect at, Rect cover, int which) => which switch
    {
        0 => new(cover.Min.X - at.Max.X, 0),
        1 => new(cover.Max.X - at.Min.X, 0),
        2 => new(0, cover.Min.Y - at.Max.Y),
        _ => new(0, cover.Max.Y - at.Min.Y),
    };

    static bool Near(Vector2 shift, Rect mark, float farther) =>
        Math.Abs(shift.Y) <= Farthest + farther && Math.Abs(shift.X) <= Math.Max(Farthest, mark.Size.X * FarthestAcross) + farther;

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

namespace Tarnaval.Game.Village;

/// <summary>A plate or a sign over a building, which moves aside or fades when the buttons over the village would cover it.</summary>
public sealed class Mark(Node part)
{
    /// <summary>Seconds that a fade takes.</summary>
    const float FadeSeconds = .2f;

    /// <summary>Holds the part; it is what moves and fades, so that the part keeps its own place and motion.</summary>
    public Node Lifter { get; } = new(part);

    public Node Part => part;

    /// <summary>Where the part would be on the canvas without being moved aside.</summary>
    public Rect Natural
    {
        get
        {
            var rect = part.CanvasRect;
            return rect with { Min = rect.Min - Lift };
        }
    }

    /// <summary>Whether it shows, or is on its way to.</summary>
    public bool Showing => Lifter.Alpha > .5f;

    Vector2 Lift => Lifter.Parent is { } parent ? parent.ToCanvas(Lifter.Position) - parent.ToCanvas(Vector2.Zero) : default;

    /// <summary>Moves it by so much of the canvas from its own place, and fades it in or out by a step of the clock.</summary>
    public void Place(Vector2 shift, bool shows)
    {
        if (Lifter.Parent is not { } parent)
            return;
        var origin = parent.ToCanvas(Vector2.Zero);
        Lifter.Position = parent.FromCanvas(origin + shift);
        Lifter.Alpha = Math.Clamp(Lifter.Alpha + (shows ? 1 : -1) * World.StepSeconds / FadeSeconds, 0, 1);
    }
}

namespace Tarnaval.Driver;

// Everything here goes through real hit testing, so it fails when a control is hidden, covered or off screen.
public sealed partial class GameDriver
{
    /// <summary>How long a control may take to appear, or to come out from under something.</summary>
    const float Patience = 3;

    static readonly Vector2[] TapPlaces = [new(0, 0), new(0, -.3f), new(0, .3f), new(-.3f, 0), new(.3f, 0)];

    InputRouter Input => Phone.Front.Input;

    /// <summary>Taps the object with that name, and lets the game settle. "Row3/Collect" looks inside another object.</summary>
    public GameDriver Tap(string path, bool settle = true) => Tap(() => Named(path), path, settle);

    public GameDriver Tap(Node target, bool settle = true) => Tap(() => [target], target.Name, settle);

    /// <summary>Taps a point of the canvas, whatever is there, and plays one frame.</summary>
    public GameDriver TapAt(Vector2 point)
    {
        options.Spectator?.BeforeTap(this);
        Input.PointerDown(point);
        Input.PointerUp(point);
        Step();
        return this;
    }

    public bool CanTap(string path) => Named(path).Any(node => PlaceToTap(node) != null);

    /// <summary>Drags, and stops before letting go, so that nothing glides on.</summary>
    public GameDriver Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 6;
        Input.PointerDown(from);
        for (var move = 1; move <= Moves; move++)
        {
            Input.PointerMove(Vector2.Lerp(from, to, (float)move / Moves));
            Step();
        }

        Wait(.4f);
        Input.PointerUp(to);
        return Wait(.1f);
    }

    /// <summary>Drags the list or the village that holds an object until the object can be tapped.</summary>
    public GameDriver Reveal(string path)
    {
        for (var tries = 0; tries < 20 && !CanTap(path); tries++)
        {
            var target = Named(path).FirstOrDefault() ?? throw new DriverException($"There is no {path} to reveal.");
            var view = target.Lineage().FirstOrDefault(node => node is IDraggable { CanDrag: true })?.CanvasRect
                ?? throw new DriverException($"{path} cannot be tapped, and nothing around it can be dragged.");
            Drag(view.Centre, view.Centre + Vector2.Clamp(view.Centre - target.CanvasPosition, -view.Size * .4f, view.Size * .4f));
        }

        return this;
    }

    /// <summary>Types into the field that has the focus, in place of what it held.</summary>
    public GameDriver Type(string text)
    {
        if (Input.Focused == null)
            throw new DriverException("No field has the focus.");
        Input.Press(Key.SelectAll);
        Input.Type(text);
        Step();
        return this;
    }

    public GameDriver Press(Key key)
    {
        Input.Press(key);
        return Settle();
    }

    public GameDriver Back() => Press(Key.Back);

    /// <summary>Presses the back key, a screen at a time, until no screen that answers it is left over the village.</summary>
    public GameDriver BackToVillage()
    {
        const int MostScreens = 8;
        for (var press = 0; press < MostScreens && World.Canvas.Tree().Any(node => node.Shown && node.Get<IBackable>() != null); press++)
            Back();
        return this;
    }

    GameDriver Tap(Func<IEnumerable<Node>> candidates, string what, bool settle)
    {
        for (var steps = Patience * World.StepsPerSecond; steps > 0; steps--)
        {
            if (candidates().Select(PlaceToTap).FirstOrDefault(place => place != null) is { } place)
                return settle ? TapAt(place).Settle() : TapAt(place);
            Step();
        }

        throw new DriverException(candidates().FirstOrDefault() is { Shown: true } node
            ? $"{what} cannot be tapped at {node.CanvasPosition}, "
                + $"where the tap would go to: {string.Join(" < ", Input.HitTest(node.CanvasPosition)?.Lineage() ?? [])}"
            : $"{what} is not shown. Last toast: {Toasts.LastOrDefault()}");
    }

    Vector2? PlaceToTap(Node target) => TapPlaces
        .Select(place => (Vector2?)target.ToCanvas(place * target.Extent))
        .FirstOrDefault(point => Phone.Front.Canvas.CanvasRect.Contains(point!.Value) && Reaches(Input.HitTest(point.Value), target));

    /// <summary>A tap that is meant for one control must not go to another that lies on it, such as a farm's harvest.</summary>
    static bool Reaches(Node? hit, Node target) =>
        target is ITappable ? hit?.Lineage().FirstOrDefault(node => node is ITappable) == target : hit?.Lineage().Contains(target) == true;
}

namespace Tarnaval.Engine;

/// <summary>Takes the host's input at any time, and hands it to the widgets at the next step. Points are on the canvas.</summary>
public sealed class InputRouter(World world)
{
    /// <summary>How far the pointer may stray before a press becomes a drag.</summary>
    const float DragThreshold = 10;

    readonly Queue<Action> events = new();
    Node? pressedOn, pressed, hovered, dragged;
    Vector2 pressPoint;

    public IClipboard Clipboard { get; set; } = new PrivateClipboard();

    public Vector2 Pointer { get; private set; }

    /// <summary>Whether the finger is down.</summary>
    public bool Touching { get; private set; }

    /// <summary>Whether the finger was lifted in this frame, at <see cref="Pointer"/>.</summary>
    public bool Released { get; private set; }

    /// <summary>Whether the back key is held, so that a press goes to no screen at all; the game holds it while it must not be left.</summary>
    public Func<bool> HoldsBack { get; set; } = static () => false;

    /// <summary>The field that typing goes to.</summary>
    public TextField? Focused { get => field is { Shown: true } ? field : null; set; }

    /// <summary>The topmost solid object at a point.</summary>
    public Node? HitTest(Vector2 point)
    {
        world.Canvas.UpdateLayout();
        return world.Canvas.HitTest(point);
    }

    public void PointerDown(Vector2 point) => events.Enqueue(() => Down(point));

    public void PointerMove(Vector2 point) => events.Enqueue(() => Move(point));

    public void PointerUp(Vector2 point) => events.Enqueue(() => Up(point));

    public void Wheel(Vector2 point, float notches) => events.Enqueue(() => (DraggableFrom(HitTest(point)) as IDraggable)?.Wheel(point, notches));

    public void Type(string text) => events.Enqueue(() => Focused?.Insert(text));

    public void Press(Key key, bool shift = false) => events.Enqueue(() =>
    {
        if (key == Key.Back)
            Back();
        else
            Focused?.Press(key, shift);
    });

    internal void Dispatch()
    {
        Released = false;
        while (events.TryDequeue(out var next))
            world.Guard(next);
    }

    /// <summary>
    /// Offers the press to each <see cref="IBackable"/>, topmost first, until one uses it; one that is closing is passed over.
    /// None has it while <see cref="HoldsBack"/> says so.
    /// </summary>
    void Back()
    {
        if (HoldsBack())
            return;
        foreach (var node in TopmostFirst(world.Canvas).ToList())
        {
            if (node.Get<IBackable>() is { } screen && !node.Lineage().Any(static each => each.Doomed) && screen.Back())
                return;
        }
    }

    /// <summary>The shown nodes in the reverse of their drawing order.</summary>
    static IEnumerable<Node> TopmostFirst(Node node)
    {
        if (!node.Shown)
            yield break;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            foreach (var each in TopmostFirst(node.Children[i]))
                yield return each;
        }

        yield return node;
    }

    void Down(Vector2 point)
    {
        Release();
        (Pointer, pressPoint, Touching) = (point, point, true);
        pressedOn = HitTest(point);
        pressed = TappableFrom(pressedOn);
        if (pressed != Focused)
            Focused = null;
        (pressed as ITappable)?.SetPressed(true, point);
    }

    void Move(Vector2 point)
    {
        var from = Pointer;
        Pointer = point;
        if (!Touching)
        {
            Hover(TappableFrom(HitTest(point)));
            return;
        }

        if (dragged == null && Vector2.Distance(point, pressPoint) > DragThreshold && DraggableFrom(pressedOn) is { } draggable)
        {
            (pressed as ITappable)?.SetPressed(false, point);
            (dragged, pressed, from) = (draggable, null, pressPoint);
        }

        (dragged as IDraggable)?.Drag(point, point - from);
    }

    void Up(Vector2 point)
    {
        var tapped = pressed is { Shown: true } && pressed == TappableFrom(HitTest(point)) ? pressed : null;
        (Pointer, Released) = (point, true);
        Release();
        if (tapped?.Lineage().Any(node => node.Doomed) == false)
            ((ITappable)tapped).Tap(point);
    }

    void Release()
    {
        (pressed as ITappable)?.SetPressed(false, Pointer);
        (dragged as IDraggable)?.EndDrag();
        (pressedOn, pressed, dragged, Touching) = (null, null, null, false);
    }

    void Hover(Node? node)
    {
        if (node == hovered)
            return;
        (hovered as ITappable)?.SetHovered(false);
        ((hovered = node) as ITappable)?.SetHovered(true);
    }

    static Node? TappableFrom(Node? hit) => hit?.Lineage().FirstOrDefault(node => node is ITappable);

    static Node? DraggableFrom(Node? hit) => hit?.Lineage().FirstOrDefault(node => node is IDraggable { CanDrag: true } && node.Shown);

    sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}

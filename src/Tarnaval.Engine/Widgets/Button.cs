namespace Tarnaval.Engine;

/// <summary>Makes whatever it holds tappable. Its face sinks when pressed, brightens under the mouse and turns grey when unusable.</summary>
public class Button : Node, ITappable
{
    public Button(Action? clicked, params ReadOnlySpan<Node> face)
    {
        Clicked = clicked;
        Solid = true;
        Face = Add(new Node(face));
    }

    public Action? Clicked { get; set; }

    /// <summary>The part that moves when the button is pressed.</summary>
    public Node Face { get; }

    /// <summary>An unusable button still stops taps, but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            (Face.Grey, Face.Brightness) = (value ? 0 : 1, 0);
        }
    } = true;

    /// <summary>False for a button that should not be seen to be one, such as a backdrop.</summary>
    public bool Reacts { get; set; } = true;

    /// <summary>Does what a tap does.</summary>
    public void Press()
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    void ITappable.Tap(Vector2 point) => Press();

    void ITappable.SetPressed(bool pressed, Vector2 point)
    {
        if (Reacts && (Interactable || !pressed))
            Face.ScaleTo(pressed ? .94f : 1, pressed ? .05f : .16f, pressed ? Ease.OutQuad : Ease.OutBack);
    }

    void ITappable.SetHovered(bool hovered) => Face.Brightness = hovered && Reacts && Interactable ? .1f : 0;
}

namespace Tarnaval.Engine;

/// <summary>A node that takes the taps on itself and on its solid children. Points are on the canvas.</summary>
public interface ITappable
{
    void Tap(Vector2 point);

    void SetPressed(bool pressed, Vector2 point) { }

    void SetHovered(bool hovered) { }
}

/// <summary>A node that takes the drags and wheel turns that begin on itself or on its children. A drag is never also a tap.</summary>
public interface IDraggable
{
    bool CanDrag { get; }

    void Drag(Vector2 point, Vector2 delta);

    void EndDrag() { }

    /// <summary>Positive notches are away from the player.</summary>
    void Wheel(Vector2 point, float notches) { }
}

/// <summary>A screen that answers the back key. A press goes to the topmost one that is shown, and on down until one uses it.</summary>
public interface IBackable
{
    /// <summary>Whether this used the press, which then goes no further; a screen that is in the way but does nothing says true.</summary>
    bool Back();
}

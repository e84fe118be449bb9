/*
 * Moves and zooms a camera by drag and wheel, and lets it glide on after a drag. Drag, Wheel and
 * OnUpdate change the focus or the size first and then call Confine, which brings both back within
 * the content.
 */
namespace Tarnaval.Engine;

/// <summary>A camera that the player drags and zooms, and that never shows anything beyond its content's <see cref="Node.Size"/>.</summary>
public class TouchCamera : Camera, IDraggable
{
    const float Friction = .9f, ZoomPerNotch = 1.12f;

    Vector2 velocity;

    public TouchCamera(Node content, float unitSize = 1) : base(content, unitSize) => Solid = true;

    /// <summary>Whether drag and wheel move the camera.</summary>
    public bool TakesInput { get; set; } = true;

    public bool Dragging { get; private set; }

    /// <summary>The smallest <see cref="Camera.OrthographicSize"/> that the wheel reaches.</summary>
    public float ClosestSize { get; init; }

    bool IDraggable.CanDrag => TakesInput && Enabled;

    void IDraggable.Drag(Vector2 point, Vector2 delta)
    {
        (Dragging, velocity) = (true, Vector2.Lerp(velocity, -delta / Magnification, .6f));
        Focus -= delta / Magnification;
        Confine();
    }

    void IDraggable.EndDrag() => Dragging = false;

    void IDraggable.Wheel(Vector2 point, float notches)
    {
        // The world point under the pointer is put back there after the zoom. Confine runs before
        // the second ToWorld because it may change the size, and again after the shift, which may
        // pass the edge.
        var held = ToWorld(point);
        OrthographicSize = Math.Max(ClosestSize, OrthographicSize / MathF.Pow(ZoomPerNotch, notches));
        Confine();
        Focus += held - ToWorld(point);
        Confine();
    }

    protected override void OnUpdate()
    {
        // Fades faster during a drag, so holding still before letting go leaves little glide.
        velocity = velocity.Length() * Magnification < .1f ? default : velocity * (Dragging ? .7f : Friction);
        if (!Dragging)
            Focus += velocity;
        Confine();
    }

    void Confine()
    {
        var (reach, aspect) = (Content.Size / UnitSize / 2, World.Canvas.Extent.X / World.Canvas.Extent.Y);
        // With a reach of (50, 30) and an aspect of 2 the size is at most min(30, 25) = 25, which
        // leaves a slack of (0, 5) for the focus.
        OrthographicSize = Math.Min(OrthographicSize, Math.Min(reach.Y, reach.X / aspect));
        var slack = Vector2.Max(Vector2.Zero, reach - new Vector2(aspect, 1) * OrthographicSize);
        Focus = Vector2.Clamp(Focus, -slack, slack);
    }
}

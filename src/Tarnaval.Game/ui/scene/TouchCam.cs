/*
 * Each update shifts the camera's focus by the pointer's travel since the last one, divided by the
 * magnification.
 */
namespace Tarnaval.Game.Ui;

/// <summary>Pans a camera with one finger, within fixed limits and without zoom.</summary>
public sealed class TouchCam(Camera cam) : Component
{
    static readonly Vector2 Lowest = new(-12, -9), Highest = new(16, 12);

    Vector2? oldTouchPosition;

    public static TouchCam? instace => World.Current.Instance<TouchCam>();

    protected override void OnUpdate()
    {
        Vector2? touch = World.Input.Touching ? World.Input.Pointer : null;
        if (oldTouchPosition - touch is { } delta)
            cam.Focus = Vector2.Clamp(cam.Focus + delta / cam.Magnification, Lowest, Highest);
        // Lifting the finger stores null, so the next touch starts without a jump.
        oldTouchPosition = touch;
    }
}

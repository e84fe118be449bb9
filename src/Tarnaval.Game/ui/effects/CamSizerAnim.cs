namespace Tarnaval.Game.Ui;

/// <summary>On a camera: the scene opens a little zoomed in, and settles on its normal framing.</summary>
/// <param name="diffAnim">How much smaller the view starts, in world units.</param>
/// <param name="duration">In seconds.</param>
public sealed class CamSizerAnim(float diffAnim, float duration) : Component
{
    float finalSize;

    Camera cam => (Camera)Node;

    protected override void OnCreate() => finalSize = cam.OrthographicSize;

    protected override void OnStart()
    {
        cam.OrthographicSize = finalSize - diffAnim;
        TweenValue(cam.OrthographicSize, finalSize, duration, size => cam.OrthographicSize = size, Ease.OutQuart);
    }
}

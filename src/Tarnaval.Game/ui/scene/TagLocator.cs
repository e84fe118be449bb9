namespace Tarnaval.Game.Ui;

/// <summary>Keeps an interface element over an object that a camera shows.</summary>
public sealed class TagLocator(Node Worldobj) : Component
{
    // A step is as long as the easing takes, so the element is always right on its target.
    protected override void OnUpdate() => Node.CanvasPosition = Worldobj.CanvasPosition;
}

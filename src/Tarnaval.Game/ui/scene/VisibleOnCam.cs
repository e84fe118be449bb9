namespace Tarnaval.Game.Ui;

/// <summary>Stops drawing some pictures and labels while the middle half of its element is out of view.</summary>
public sealed class VisibleOnCam(params Node[] toHide) : Component
{
    protected override void OnStart() => Every(.1f, () =>
    {
        var box = Node.CanvasRect;
        var inView = new Rect(box.Centre - box.Size / 4, box.Size / 2).Overlaps(World.Canvas.CanvasRect);
        foreach (var part in toHide)
            part.Visible = inView;
    });
}

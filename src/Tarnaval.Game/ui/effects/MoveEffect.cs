namespace Tarnaval.Game.Ui;

/// <summary>Once, at the first run, or each time that the element is shown.</summary>
public enum When { Start, Enable }

/// <summary>Slides its element into place.</summary>
public sealed class MoveEffect : Slide
{
    /// <summary>The element's own place.</summary>
    Vector2 pos;

    public float delay { get; set; }

    /// <summary>Replaces <see cref="delay"/> by one between 0.1 s and a tenth of it.</summary>
    public bool RandomDelay { get; init; }

    public When When { get; init; }

    public void StartAnim() => SlideHome(Node, pos, 1, delay);

    protected override void OnCreate()
    {
        if (RandomDelay)
            delay = World.Random.Between(.1f, delay / 10);
        pos = Node.Position;
        Node.Position += Away;
        if (fadeIn)
            Node.Alpha = 0;
    }

    protected override void OnStart()
    {
        if (When == When.Start)
            StartAnim();
    }

    protected override void OnShow()
    {
        if (When == When.Enable)
            StartAnim();
    }

    protected override void OnHide()
    {
        if (When == When.Enable)
            Node.Position += Away;
        if (fadeIn)
            Node.Alpha = 0;
    }
}

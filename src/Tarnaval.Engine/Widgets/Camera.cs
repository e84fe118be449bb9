namespace Tarnaval.Engine;

/// <summary>An orthographic view of a world that is larger than the screen. Its children that are not in <see cref="Content"/> stay put.</summary>
public class Camera : Node
{
    /// <param name="content">What is looked at; its centre is the world's origin.</param>
    /// <param name="unitSize">How many of the content's canvas units make one world unit.</param>
    public Camera(Node content, float unitSize = 1)
    {
        (Content, UnitSize) = (Add(content), unitSize);
        OrthographicSize = World.Canvas.Extent.Y / 2 / unitSize;
    }

    public Node Content { get; }

    public float UnitSize { get; }

    /// <summary>The world point in the middle of the view.</summary>
    public Vector2 Focus
    {
        get;
        set
        {
            field = value;
            Reframe();
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize
    {
        get;
        set
        {
            field = value;
            Reframe();
        }
    }

    /// <summary>Canvas units on screen for one world unit.</summary>
    public float Magnification => World.Canvas.Extent.Y / 2 / OrthographicSize;

    public Vector2 ToWorld(Vector2 canvasPoint) => Focus + FromCanvas(canvasPoint) / Magnification;

    /// <summary>Sharp bitmaps lie on whole pixels; unless the content does too, they tremble against each other as it moves.</summary>
    protected override void OnDraw(Painter painter) => Content.Position = Vector2.Round(-Focus * Magnification * painter.State.Detail) / painter.State.Detail;

    /// <summary>Fits the content to the view; needed again after its <see cref="Node.Zoom"/> has changed.</summary>
    protected void Reframe() => (Content.Scale, Content.Position) = (new(Magnification / UnitSize / Content.Zoom), -Focus * Magnification);
}

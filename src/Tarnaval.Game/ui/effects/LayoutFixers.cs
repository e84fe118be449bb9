namespace Tarnaval.Game.Ui;

/// <summary>On a wide screen the canvas keeps its height and grows sideways; on any other it keeps its width.</summary>
public sealed class MobileRatioFixer : Component
{
    protected override void OnCreate() => World.MatchHeight = World.ScreenPixels.X / World.ScreenPixels.Y > 1.77f;
}

/// <summary>Makes its object larger by a fraction, once.</summary>
public sealed class FixedSpriteRendererSize(float ReducedPercent) : Component
{
    public bool Generate { get; set; } = true;

    protected override void OnUpdate()
    {
        if (Generate)
            (Node.Scale, Enabled, Generate) = (new(1 + ReducedPercent), false, false);
    }
}

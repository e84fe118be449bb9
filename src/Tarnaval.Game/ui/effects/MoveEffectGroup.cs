namespace Tarnaval.Game.Ui;

/// <summary>Slides several elements into place each time its object is shown.</summary>
public sealed class MoveEffectGroup : Slide
{
    const float Stagger = .06f;

    /// <summary>Each element's place and opacity at the first showing; a later one may find them half way.</summary>
    readonly Dictionary<Node, (Vector2 Home, float Opacity)> toAlpha = [];

    /// <summary>The elements come one after another.</summary>
    public bool delayed { get; init; } = true;

    /// <summary>The object's children, unless others are named.</summary>
    public IReadOnlyList<Node>? ObjectsToAnim { get; init; }

    protected override void OnShow()
    {
        foreach (var (index, element) in (ObjectsToAnim ?? Node.Children).Index())
        {
            toAlpha.TryAdd(element, (element.Position, element.Alpha));
            var (home, opacity) = toAlpha[element];
            element.Position = home + Away;
            if (fadeIn)
                element.Alpha = 0;
            SlideHome(element, home, opacity, delayed ? index * Stagger : 0);
        }
    }
}

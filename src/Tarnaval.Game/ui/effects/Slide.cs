namespace Tarnaval.Game.Ui;

/// <summary>The direction in which an element moves into its place.</summary>
public enum EffectType { ToRight, ToLeft, ToTop, ToBottom }

/// <summary>What the slide-in of one element and that of a group have in common.</summary>
public abstract class Slide : Component
{
    /// <summary>The distance travelled.</summary>
    public float space { get; init; } = 60;

    public float duration { get; init; } = .4f;

    public bool fadeIn { get; init; }

    public EffectType effectType { get; init; } = EffectType.ToTop;

    public Ease Easing { get; init; } = Ease.OutCubic;

    /// <summary>From the element's place to where its slide begins.</summary>
    protected Vector2 Away => space * effectType switch
    {
        EffectType.ToRight => -Vector2.UnitX,
        EffectType.ToLeft => Vector2.UnitX,
        EffectType.ToTop => -Vector2.UnitY,
        _ => Vector2.UnitY,
    };

    protected void SlideHome(Node element, Vector2 home, float opacity, float wait)
    {
        element.MoveTo(home, duration, Easing).Delay(wait);
        if (fadeIn)
            element.FadeTo(opacity, duration / 1.2f, Easing).Delay(wait);
    }
}

namespace Tarnaval.Game.Battle;

/// <summary>The flash of a hit.</summary>
public sealed class Flare() : impact(disableTime: 2)
{
    const float Seconds = .22f, Diameter = 44;

    /// <summary>The look and the sound of each letter: the six colours, a map enemy and a giant.</summary>
    static readonly Dictionary<string, (Sprite Look, string Sound)> Variants = ((string[])[.. BattleColours.Letters, "m", "q"]).ToDictionary(
        letter => letter,
        letter => (Glows.Hot("fx/flare", letter switch { "m" => Theme.Parchment, "q" => Theme.Pomegranate, _ => Theme.Of(letter) }), $"Gem_{letter}_i"));

    Sprite? variant;

    /// <summary>The letter of the hit.</summary>
    public string color { get; set; } = "";

    public void OnHit()
    {
        if (!Variants.TryGetValue(color, out var known))
            return;
        variant = known.Look;
        SoundManager.PlaySound(known.Sound, .3f);
    }

    protected override void OnDraw(Painter painter)
    {
        if (Age / Seconds is not (< 1 and var t) || variant == null)
            return;
        var size = new Vector2(Diameter * (.55f + .45f * MathF.Sqrt(t)));
        painter.Image(variant.Raster(new(Diameter * painter.State.Detail)), new Rect(-size / 2, size), Color.White with { A = 1 - t * t });
    }
}

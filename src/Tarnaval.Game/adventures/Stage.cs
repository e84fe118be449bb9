namespace Tarnaval.Game.Adventures;

/// <summary>The pieces of a mode that fills the screen with scenery of its own.</summary>
static class Stage
{
    /// <summary>Scenery that covers any screen, and on it a centred area of 1280 by 720 for the content.</summary>
    /// <param name="backdrop">A picture of "backdrops/".</param>
    /// <param name="air">What drifts over the scenery.</param>
    /// <param name="close">The close button's action.</param>
    /// <param name="content">Laid out within the area.</param>
    public static Node Scene(string backdrop, Node air, Action close, params IEnumerable<Node> content) => new(
        Kit.Dim(.85f),
        Kit.Backdrop("backdrops/" + backdrop),
        air,
        new Node().Size(World.ReferenceSize.X, World.ReferenceSize.Y).Holding(content),
        Kit.CloseButton(close).At(Align.TopRight, -16, -12));

    public static Node TitlePlate(Label title) => Kit.TitlePlate(title).At(Align.Top, 0, -8);

    /// <summary>An hourglass and a countdown on a dark plate.</summary>
    public static Node Clock(Label time) =>
        Kit.Picture("kit/pill").Size(232, 48).Holding(Kit.Row(Kit.Icon("clock", 32), time).Margin(16, 4));

    public static TextButton AttackButton(Action attack) => Kit.Button("حمله", attack, Tone.Red).Size(320, 88)
        .Shining(new Shine { Interval = 3 })
        .Set(button => (button.Caption.FontSize, button.Caption.FitsWidth, button.Price.Zoom, button.Price.Margin) = (36, true, 1.3f, new(12, 0, 12, 0)));

    /// <summary>Specks that rise all over the screen: embers, fireflies or stardust.</summary>
    public static Particles Specks(string picture, Color colour, float size) => new(Sprites.Get("fx/" + picture))
    {
        Size = World.ReferenceSize,
        Color = colour,
        Rate = 9,
        Life = (1.5f, 3),
        Speed = (12, 48),
        Direction = (60, 120),
        Diameter = (size / 2, size),
    };

    /// <summary>Slides a panel in whenever it is shown.</summary>
    public static T Entering<T>(this T node, EffectType direction, float delay = 0) where T : Node =>
        node.With(new MoveEffect { effectType = direction, delay = delay, fadeIn = true, When = When.Enable });
}

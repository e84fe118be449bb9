/*
 * Builds the giant's scene and keeps the nodes that Load, TimeC and ShowFigure later fill. The
 * giant stands in the middle, between a panel with its card and one with the reward. Build must
 * come before OnStart, which prices the attack button and starts the loading.
 */
namespace Tarnaval.Game.Adventures;

public sealed partial class QoolPopup
{
    CardItem MonsterCard = null!, RewardCard = null!;
    Label MonsterHealth = null!, MonsterFullHealth = null!, TimerText = null!, DescText = null!, giantName = null!;
    Bar MonsterHealthBar = null!;
    Animator figure = null!;

    /// <summary>The attack button, with its price.</summary>
    TextButton AttackText = null!;

    /// <summary>The mark of a defeated giant.</summary>
    Node MonsterKilled = null!;

    /// <summary>
    /// AttackText and MonsterKilled share the bottom of the stage, so only one may show. The mark
    /// starts hidden, and Load then switches both on whether the remaining health is below 1.
    /// </summary>
    protected override Node Build() => Stage.Scene("lair", Stage.Specks("dot", Color.Rgb(0xFF9A3C), 16), Exit,
        Kit.Picture("kit/shadow").Size(400, 96).At(0, -212),
        figure = new Animator().Size(528).At(0, -4),
        Stage.TitlePlate(Kit.Title("غول آخر هفته")),
        Health().Size(560, 48).At(Align.Top, 0, -88),
        Side(giantName = Kit.Heading(), MonsterCard = new CardItem(), Kit.Panel(DescText = Kit.Paragraph(size: 19), 12))
            .At(Align.Left, 32, -16).Mirrored().Entering(EffectType.ToTop),
        Side(Kit.Heading("جایزه پیروزی"), RewardCard = new CardItem(), TimeLeft(), Kit.Rays(400))
            .At(Align.Right, -32, -16).Mirrored().Entering(EffectType.ToTop, .1f),
        AttackText = Stage.AttackButton(AttackMonster).At(Align.Bottom, 0, 24),
        MonsterKilled = new Node(Kit.Ribbon(Kit.Text("غول شکست خورد", 32)).Height(88), Victory().At(0, 410))
            .Size(480, 88).At(Align.Bottom, 0, 32).Named(nameof(MonsterKilled)).Hidden());

    /// <summary>
    /// The glow goes in before the card, within the same 296-high node; without one, an empty node
    /// takes its place. The card starts hidden, as it has no data until a reply arrives.
    /// </summary>
    static Node Side(Label heading, CardItem card, Node below, Node? glow = null) => Kit.Glass(Kit.Column(
        heading,
        new Node(glow ?? new Node(), card.Zoom(1.9f).Hidden()).Height(296),
        below), 16).Size(296, 552);

    static Picture Victory() => Kit.Picture("battle/victory").Size(320, 200).Holding(Kit.Text("پیروزی", 22).Size(168, 32).At(0, -56));

    /// <summary>
    /// The two labels form one reading, such as "120" and "/ 500", so the row is forced left to
    /// right despite the Persian interface.
    /// </summary>
    Node Health() => new(
        MonsterHealthBar = new Bar("red").Height(40),
        Kit.Row(MonsterHealth = Kit.Plain(size: 26).Snug(), MonsterFullHealth = Kit.Plain().Coloured(Theme.Parchment).Snug()).LeftToRight(),
        Kit.Icon("health", 64).At(Align.Left, -32).Mirrored().Pulsing(1.1f, .45f));

    Stack TimeLeft() => Kit.Column(
        Kit.Divider(),
        Kit.Text("تا رفتن غول", 22).Coloured(Theme.Parchment).Height(32),
        Stage.Clock(TimerText = Kit.Plain(size: 26))).Gap(12);
}

/*
 * Lays out the stage: the hero with backdrop, rays and particles inside a mask, a frame and star
 * row around it, and below them the card beside four stat rows. Build keeps the nodes that change
 * in fields, which Show in the other half of the class fills, so Show needs Build to have run.
 */
namespace Tarnaval.Game.Cards;

public sealed partial class HeroStage
{
    /// <summary>The card itself.</summary>
    CardItem iCard = null!;

    /// <summary>The golden burst of a new level; and in the card's colour rising motes, a burst for any gain, and waves.</summary>
    Particles LevelParticle = null!, LevelParticle1 = null!, LevelParticle2 = null!, cardwavie = null!;

    /// <summary>
    /// Built with the text "0", which CountUp parses as its starting number, so the first fill
    /// climbs from zero.
    /// </summary>
    Label FullPower = null!, health = null!, attack = null!, defence = null!;
    Animator hero = null!;
    StarRow stars = null!;

    /// <summary>
    /// The stars and LevelParticle are placed outside the masked node, so its mask does not cut
    /// them as it does the hero's own effects.
    /// </summary>
    protected override Node Build() => Kit.Column(
        new Node(
            new Node(Kit.Backdrop("kit/showcase"), Kit.Rays(600).Alpha(.5f).At(0, 0), Hero()).Margin(4).Masked(),
            Kit.Picture("kit/frame"),
            stars = new StarRow(48).At(Align.Top, 0, -12),
            LevelParticle = Kit.Sparkles().Size(120)),
        Kit.Well(Kit.Row(
            iCard = new CardItem().Zoom(1.16f),
            Kit.Column(
                Stat("kit/row-gold", "power", "قدرت", FullPower = Kit.Plain("0", 30)).Flex(1.3f),
                Stat("kit/row", "health", "سلامتی", health = Kit.Plain("0").Ink()),
                Stat("kit/row", "attack", "حمله", attack = Kit.Plain("0").Ink()),
                Stat("kit/row", "defence", "دفاع", defence = Kit.Plain("0").Ink())).Gap(2)), 8).Height(196));

    static Picture Stat(string plate, string icon, string name, Label value) =>
        Kit.Picture(plate).Holding(Kit.Row(Kit.Icon(icon, 28), Kit.Text(name, 20).Ink().AtStart(), value.Width(100)).Gap(4).Margin(12, 2, 8, 4));

    /// <summary>
    /// The rings have no speed, so they spread from one spot by growth alone. In a right-to-left
    /// world a horizontal scale of -1 mirrors the hero.
    /// </summary>
    Node Hero() => new Node(
        cardwavie = new(Sprites.Get("fx/ring")) { Rate = 1.2f, Life = (2.4f, 2.4f), Speed = (0, 0), Diameter = (120, 120), Growth = 4 },
        Kit.Picture("kit/shadow").Size(220, 52).At(0, -134),
        hero = new Animator { Scale = new(World.RightToLeft ? -1 : 1, 1) }.Size(340),
        LevelParticle1 = Twinkles().Size(300, 60).At(0, -120),
        LevelParticle2 = Kit.Sparkles().Size(140)).At(0, -16);

    static Particles Twinkles() =>
        new(Sprites.Get("fx/twinkle")) { Rate = 6, Life = (1.4f, 2.4f), Speed = (30, 80), Direction = (75, 105), Diameter = (14, 28) };
}

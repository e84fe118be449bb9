namespace Tarnaval.Game.Cards;

public sealed partial class OpenNewCardPackPopup
{
    /// <summary>How far above the middle of the screen the card lies.</summary>
    const float CardHeight = 32;

    readonly Dissolve iCardPackImageDissolve = new();

    /// <summary>The background.</summary>
    Node BgGrad = null!;

    /// <summary>The copy of the shop's pack: all of it, the part that fades in, and its text.</summary>
    Node iCardPack = null!, iCardPackRect = null!, iCardPackText = null!;

    /// <summary>The glory that breaks out behind the card.</summary>
    Node Particle1 = null!;

    Node Exitbt = null!, banner = null!;
    Picture iCardPackImage = null!, halo = null!;
    Label power = null!, cardName = null!;
    CardItem OpenedCard = null!;
    Particles Dust = null!, sparkles = null!;

    protected override Node Build() => new Node(
        BgGrad = new Node(Kit.Backdrop("backdrops/stars").Opaque(), new Box(Theme.Night with { A = .35f })),
        Particle1 = new Node(halo = Kit.Picture("kit/glow").Size(900), Kit.Rays(880), Dust = Cloud()).At(0, CardHeight).Hidden().With(new FadeInEffect(.3f)),
        OpenedCard = new CardItem().Zoom(2.2f).At(0, CardHeight).Hidden(),
        iCardPack = new Node(iCardPackRect = new Node(
            iCardPackImage = new Picture().Size(426, 568).With(iCardPackImageDissolve),
            iCardPackText = Kit.Framed("kit/pill", Kit.Row(Kit.Icon("power", 40), power = Kit.Plain(size: 28).Snug()), 4).Size(248, 56).At(0, -324)))
            .At(0, CardHeight + 32).Hidden(),
        sparkles = Kit.Sparkles().Size(240, 320).At(0, CardHeight),
        banner = Kit.Ribbon(cardName = Kit.Text(size: 30)).Size(440, 72).At(0, -200).Alpha(0),
        Exitbt = Kit.Button("ادامه", Exit).Width(248).At(0, -296).Hidden().With(new FadeInEffect(.3f))).Solid();

    /// <summary>The reveal as its first frames show the pack, so that the pictures of each pack can be made before one is bought.</summary>
    public static OpenNewCardPackPopup Rehearsal(Sprite? pack)
    {
        var reveal = new OpenNewCardPackPopup();
        (reveal.iCardPackImage.Sprite, reveal.iCardPack.Active) = (pack, true);
        return reveal;
    }

    static Particles Cloud() => new Particles(Sprites.Get("fx/dot"))
    {
        Color = Theme.Gold,
        Rate = 14,
        Life = (1, 2.2f),
        Speed = (160, 620),
        Diameter = (16, 56),
        Drag = 1.2f,
    }.Size(200, 280);

    void Burst()
    {
        Dust.Burst(90);
        sparkles.Burst(40);
        OpenedCard.ScaleTo(1.12f, speed, Ease.OutBack).Delay(speed);
        banner.FadeTo(1, .4f * speed).Delay(speed);
    }
}

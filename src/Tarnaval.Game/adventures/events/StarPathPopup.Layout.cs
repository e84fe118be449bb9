namespace Tarnaval.Game.Adventures;

public abstract partial class StarPathPopup
{
    Bar loadingBAR = null!;

    /// <summary>The level line and the damage line.</summary>
    Label SathText = null!, AsibStatus = null!;

    /// <summary>The level badge.</summary>
    Badge SathBadgeText = null!;

    Label Timer = null!;

    /// <summary>Every pair of steps but the last. Both rows lie in it, so they always scroll together.</summary>
    Stack FList = null!;

    ScrollView steps = null!;

    /// <summary>The last normal and the last golden step, which stay in sight beside the list.</summary>
    PathItem4 lastPair = null!;

    Button BuyPathPlus5Bt = null!;

    protected override Node Build() => Stage.Scene(kind.Backdrop, Stage.Specks("twinkle", Color.White, 24), Exit,
        Stage.TitlePlate(Kit.Title(kind.Title)),
        Kit.Row(Poster().Width(264).Entering(EffectType.ToTop), Kit.Column(Progress().Height(128), Ladder()).Gap(16)).Gap(16).Margin(24, 96, 24, 24));

    static Node RowTitle(string title, string picture) => Kit.Column(Kit.Picture(picture).Size(56), Kit.Text(title, 20).Height(28)).Gap(0);

    Stack Poster() => Kit.Column(
        Kit.Scenery(kind.Poster).Height(304),
        Kit.Panel(Kit.Paragraph(kind.Rule)),
        Stage.Clock(Timer = Kit.Plain(size: 26)).Width(264),
        BuyPathPlus5Bt = Kit.Button("خرید 5 پله بیشتر", BuyPlus5, Tone.Gold).Size(264, 72).Shining(new Shine { Interval = 4 }).Hidden()).Gap(12);

    Node Progress() => Kit.Glass(Kit.Row(
        SathBadgeText = new Badge(96),
        Kit.Column(
            Kit.Row(SathText = Kit.Text(size: 28).Gold().AtStart(), AsibStatus = Kit.Text().AtEnd()).Height(40),
            loadingBAR = new Bar("gold").Height(36))).Gap(16), 16);

    Stack Ladder() => Kit.Row(
        Kit.Glass(Kit.Row(
            Kit.Column(RowTitle("عادی", "chests/wood"), RowTitle("طلایی", "chests/gold")).Width(80),
            steps = Kit.Scroll(FList = Kit.Row().Gap(0).Snug(), Axis.Horizontal))),
        Kit.Glass(new Node(Kit.Rays(420).Alpha(.5f), lastPair = new PathItem4(this).At(0, 7).Hidden()).Masked(), 4)
            .Width(152).Holding(Kit.Picture("kit/frame")));
}

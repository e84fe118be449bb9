namespace Tarnaval.Game.Cards;

public sealed partial class CardItem
{
    public static readonly Vector2 CardSize = new(110, 150);

    protected override Node Build()
    {
        Size = CardSize;
        button = new Button(ClickCard,
            back = Kit.Picture("cards/back-x"),
            new Node(CardImage = new Animator().Size(100, 110).At(Align.Top)).Margin(5, 5, 5, 46).Masked(),
            TopColor = Kit.Picture("cards/frame-x"),
            Stars = new Picture(),
            CardLevel = Kit.Plain(size: 16).Size(24, 28).At(-38, 57),
            CardStars = new StarRow(17).At(0, -18),
            Kit.Row(Kit.Icon("power", 17), CardPower = Kit.Plain(size: 16).Gold().Snug()).Gap(1).Size(96, 28).At(0, -38),
            CardJoon = Stat(-33, 0x9CF08A),
            CardHamle = Stat(0, 0xFF9C8A),
            CardDefa = Stat(33, 0x92D4FF),
            StarUp = Kit.Icon("arrow-up", 30).At(Align.Right, 4, 8).Bobbing(6, .5f).Hidden(),
            Inthere = new Box(Theme.Night with { A = .74f }, 8).Margin(2).Hidden().Holding(InthereText = Kit.Text(size: 16).Wrapped().Margin(4)));
        button.Solid = false;
        return cardrect = new Node(button);
    }

    /// <summary>There is no room for icons, so the three stats are told apart by the colours of theirs.</summary>
    static Label Stat(float x, int colour) => Kit.Plain(size: 14).Coloured(Color.Rgb(colour)).Size(31, 24).At(x, -60).Set(label => label.MinFontSize = 9);
}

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
            CardLevel = Kit.Plain(size: 15).Set(level => level.MinFontSize = 10).Size(22, 20).At(-38, 57),
            new Box(Theme.Night with { A = .6f }).Size(92, 14).At(0, -20),
            CardStars = new StarRow(17).At(0, -19),
            Kit.Row(Kit.Icon("power", 16), CardPower = Kit.Plain(size: 16).Gold().Snug()).Gap(1).Size(96, 20).At(0, -38),
            Kit.Row(Stat("health", CardJoon = Figure(0xB4F5A4)), Stat("attack", CardHamle = Figure(0xFFB8A8)), Stat("defence", CardDefa = Figure(0xA8DEFF)))
                .Gap(0).Size(99, 24).At(0, -59),
            StarUp = Kit.Icon("arrow-up", 30).At(Align.Right, 4, 8).Bobbing(6, .5f).Hidden(),
            Inthere = new Box(Theme.Night with { A = .5f }, 9).Margin(1).Hidden().Holding(
                whereabouts = new Picture().Size(44).At(0, 26),
                new Box(Theme.Night, 6).Height(62).Margin(5, 0).At(Align.Bottom, 0, 4)
                    .Holding(InthereText = Kit.Text(size: 14).Set(text => text.MinFontSize = 11).Wrapped().Margin(2, 0))));
        button.Solid = false;
        return cardrect = new Node(button);
    }

    static Node Stat(string icon, Label figure) => new(Kit.Icon(icon, 12).At(0, 6), figure.Height(14).Margin(1, 0).At(0, -5));

    static Label Figure(int colour) => new Label { FontSize = 12, MinFontSize = 9, Color = Color.Rgb(colour) };
}

namespace Tarnaval.Game.Cards;

// The frame's pictures leave the portrait above y 93 of the card's 150 units, a band for the power below it,
// and two rows below that: health, then attack and defence.
public sealed partial class CardItem
{
    public static readonly Vector2 CardSize = new(110, 150);

    /// <summary>The least that a text on a card is high on the screen.</summary>
    const float SmallestText = 16.5f;

    /// <summary>Where the frame's level socket lies, from the card's middle, and how wide it is.</summary>
    static readonly Vector2 LevelSocket = new(-38, 57);

    const float LevelSocketSize = 30;

    /// <summary>The heights of the stars and the power on a whole card, and on a small one, whose stars leave the portrait whole.</summary>
    static readonly (float Whole, float Small) StarsAt = (-11.5f, -27), PowerAt = (-29, -54);

    /// <summary>
    /// Draws the card at a zoom. Below 1 its stats could not be read, so it leaves them out and shows its level and power
    /// larger instead, in one band; at 1 or more it is whole.
    /// </summary>
    public void Fit(float zoom)
    {
        Zoom = zoom;
        var small = zoom < 1;
        // The level and the power grow by as much as the card shrinks, and the power's row is narrowed as much, to stay inside it.
        var grow = small ? SmallestText / 16 / zoom : 1;
        (stats.Active, smallBand.Active, levelSocket.Active) = (!small, small, small);
        starStrip.Position = new(0, small ? StarsAt.Small : StarsAt.Whole);
        (powerRow.Zoom, powerRow.Size, powerRow.Position) = (grow, new(96 / grow, 18), new(0, small ? PowerAt.Small : PowerAt.Whole));
        // The larger socket keeps to the card's corner.
        var corner = (CardSize - new Vector2(LevelSocketSize * grow + 2)) / 2;
        (level.Zoom, level.Position) = (grow, small ? new(-corner.X, corner.Y) : LevelSocket);
    }

    protected override Node Build()
    {
        Size = CardSize;
        button = new Button(ClickCard,
            back = Kit.Picture("cards/back-x"),
            new Node(CardImage = new Animator().Size(100, 110).At(Align.Top)).Margin(5, 5, 5, 55).Masked(),
            TopColor = Kit.Picture("cards/frame-x"),
            Stars = new Picture(),
            smallBand = new Box(Theme.Ink, 6).Size(100, 53).At(0, -45.5f).Hidden().Holding(smallBandFill = new Box(Theme.Night, 5).Margin(1)),
            starStrip = new Node(new Box(Theme.Night with { A = .6f }, 3), CardStars = new StarRow(17)).Size(92, 14).At(0, StarsAt.Whole),
            powerRow = Kit.Row(Kit.Icon("power", 17), CardPower = Kit.Plain(size: 17).Gold().Snug()).Gap(1).Size(96, 18).At(0, PowerAt.Whole),
            stats = new Node(
                    Kit.Row(Kit.Icon("health", 13), CardJoon = Figure(0xB4F5A4).Snug()).Gap(1).Size(92, 17).At(0, -47.5f),
                    Kit.Row(Kit.Icon("attack", 11), CardHamle = Figure(0xFFB8A8), Kit.Icon("defence", 11), CardDefa = Figure(0xA8DEFF))
                        .Gap(0).Size(100, 17).At(0, -63.5f)),
            level = new Node(
                levelSocket = Kit.Picture("cards/level").Hidden(),
                CardLevel = Kit.Plain(size: 16).Size(24, 20)).Size(LevelSocketSize).At(LevelSocket.X, LevelSocket.Y),
            StarUp = Kit.Icon("arrow-up", 30).At(Align.Right, 4, 8).Bobbing(6, .5f).Hidden(),
            Inthere = new Box(Theme.Night with { A = .5f }, 9).Margin(1).Hidden().Holding(
                whereabouts = new Picture().Size(44).At(0, 30),
                new Box(Theme.Night, 6).Height(72).Margin(4, 0).At(Align.Bottom, 0, 4)
                    .Holding(InthereText = Kit.Text(size: 16).Wrapped().Margin(2, 0))));
        button.Solid = false;
        return cardrect = new Node(button);
    }

    static Label Figure(int colour) => new Numeral { FontSize = 16, Color = Color.Rgb(colour), Outline = Theme.Ink };
}

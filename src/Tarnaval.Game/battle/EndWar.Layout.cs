namespace Tarnaval.Game.Battle;

public sealed partial class EndWar
{
    /// <summary>The panel.</summary>
    Node show = null!;

    Node rewards = null!, Loading = null!, SceneChanger = null!;
    Particles sparkles = null!;

    /// <summary>The button that leaves a running battle. It lies above the panel, so that a report that never gets through traps nobody.</summary>
    public Button TarkWarBt { get; private set; } = null!;

    public Button BacktoVillage { get; private set; } = null!;

    public Node YouWin { get; private set; } = null!;

    public Node YouLose { get; private set; } = null!;

    /// <summary>Says that the server refused the report, so that there is no verdict to show.</summary>
    public Node Unrecorded { get; private set; } = null!;

    public Label ExpPlusText { get; private set; } = null!;

    /// <summary>The coins of the reward.</summary>
    public Label RCoinPlusText { get; private set; } = null!;

    /// <summary>The coins that were looted.</summary>
    public Label QCoinPlusText { get; private set; } = null!;

    /// <summary>The raid score.</summary>
    public Label QaratScorePlusText { get; private set; } = null!;

    protected override Node Build() => new(
        show = new Node(
            Kit.Dim(.7f),
            YouWin = new Node(
                Kit.Rays(620).At(0, 150),
                Confetti(Theme.Gold), Confetti(Theme.Turquoise), Confetti(Theme.Pomegranate),
                Banner("victory", "پیروزی")).Hidden(),
            YouLose = new Node(Banner("defeat", "شکست")).Hidden(),
            Unrecorded = new Node(
                Banner("unrecorded", "ثبت نشد"),
                Kit.Panel(Kit.Paragraph("نتیجه این نبرد ثبت نشد. به دهکده برگردید و دوباره بجنگید.", 26), 24).Size(720, 132).At(0, -88)).Hidden(),
            sparkles = Kit.Sparkles().Size(320, 120).At(0, 170),
            rewards = Kit.Row(
                Counter("icons/xp", "تجربه", ExpPlusText = Number()),
                Counter("icons/coin", "سکه", RCoinPlusText = Number()),
                Counter("icons/coins", "غنیمت", QCoinPlusText = Number()),
                Counter("icons/trophy", "امتیاز غارت", QaratScorePlusText = Number()))
                .Gap(16).Size(800, 176).At(0, -88).With(new FadeInEffect(.3f)).Hidden(),
            Loading = Kit.Spinner().Size(80).At(0, -252),
            BacktoVillage = Kit.Button("بازگشت به دهکده", backToHome).Size(320, 76).At(0, -252)).Hidden(),
        TarkWarBt = Kit.RoundButton("exit", ExitWar, 60).At(604, 316),
        SceneChanger = new SceneChanger().Hidden());

    static Node Banner(string picture, string title) =>
        Kit.Picture("battle/" + picture).Size(420, 220).Zoom(1.35f).At(0, 170).Holding(Kit.Text(title, 28).Size(220, 42).At(0, -74));

    static Particles Confetti(Color colour) => new Particles(Sprites.Get("fx/confetti"))
    {
        Color = colour,
        Rate = 9,
        Life = (2, 3.5f),
        Direction = (250, 290),
        Speed = (120, 240),
        Diameter = (14, 24),
        Growth = 1,
        Spin = 360,
    }.Size(1200, 1).At(Align.Top, 0, 16);

    static Label Number() => Kit.Plain("0", 34).Gold().Size(152, 44).At(Align.Bottom, 0, 12);

    static Node Counter(string picture, string caption, Label number) => Kit.Picture("kit/row-dark").Size(176).Holding(
        Kit.Picture("kit/glow").Size(150).At(0, 38).Alpha(.5f),
        Kit.Picture(picture).Size(76).At(0, 38),
        Kit.Text(caption, 20).Size(152, 28).At(0, -18),
        number);
}

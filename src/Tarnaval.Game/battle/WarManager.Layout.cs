namespace Tarnaval.Game.Battle;

// The player is on the left in every language, as the board and the lanes are.
public sealed partial class WarManager
{
    /// <summary>Each row of the board lines up with a lane of the painted field.</summary>
    static readonly Vector2 BoardCentre = new(-450, 18);

    EndWar endWar = null!;
    Particles ChangeBoardClouds = null!;

    /// <summary>The lights' targets at the board's edge, from the bottom lane up.</summary>
    Node[] UIRows = null!;

    QuorPooler<Fly> LightsPool = null!;

    /// <summary>The gems' explosions.</summary>
    public QuorPooler<GemBurst> DeconPooler { get; private set; } = null!;

    public Battlefield Field { get; private set; } = null!;

    /// <summary>The player's buildings.</summary>
    public Fort Blue { get; private set; } = null!;

    /// <summary>The enemy's: a rival's town in a raid, else the map's camp, which a giant's battle never sets up.</summary>
    public Fort Red { get; private set; } = null!;

    /// <summary>The player's header and cards.</summary>
    public LordPanel User { get; private set; } = null!;

    /// <summary>The opponent's.</summary>
    public LordPanel Other { get; private set; } = null!;

    public PowerButton KillCircle { get; private set; } = null!;

    public PowerButton FireBall { get; private set; } = null!;

    public Bar[] MatchMandeBars { get; private set; } = null!;

    /// <summary>The moves left.</summary>
    public Label MatchMandeText { get; private set; } = null!;

    /// <summary>The time left.</summary>
    public Label TimeMandeText { get; private set; } = null!;

    /// <summary>The hint that opens a first battle.</summary>
    public Node MatchOverLayHelp { get; private set; } = null!;

    /// <summary>The hint that moves are waiting.</summary>
    public Node MatchOverLayHelp2 { get; private set; } = null!;

    /// <summary>The work that readies the coming battle's pictures, for a background thread.</summary>
    public static Action Preload()
    {
        var world = World.Current;
        var (detail, ground) = (world.ScreenPixels.Y / world.Canvas.Extent.Y, GroundOf(BattleKind.Current));
        var own = QuorPrefs.UserWarCards.Select(card => (Id: card[0].Int, Enemy: false));
        var enemy = QuorPrefs.WarUser["sc"].Concat(QuorPrefs.WarUser["ca"]).Select(card => (Id: GiantId(card[0].Int), Enemy: true));
        var cast = own.Concat(enemy).ToHashSet();
        return () =>
        {
            Sprites.Get(ground).Raster(Sprites.Get(ground).Size * detail);
            Sprites.Preload("battle/", "gems/", "fx/", "missiles/");
            foreach (var template in AICards)
            {
                foreach (var (_, isEnemy) in cast.Where(member => member.Id == template.CardId))
                    template.Preload(isEnemy, detail);
            }
        };
    }

    protected override Node Build()
    {
        Field = new Battlefield(GroundOf(git));
        Blue = new Fort(Field, "Blue", "own");
        Red = IsMap || IsGiant ? new Fort(Field, "Red", "map", suffix: "_Map") : new Fort(Field, "Red", "raid");
        var interfaceLayer = new Node(
            User = new LordPanel(enemy: false, "own"),
            Other = new LordPanel(enemy: true, IsGiant ? null : IsMap ? "map" : "raid"),
            Clock(),
            Board(),
            MoveBars().At(Align.BottomLeft, 12, 96),
            KillCircle = new PowerButton("KC", "kcl", ItemIndex.Wood, "icons/power-circle", KillCircle_Action).At(Align.BottomLeft, 12, 6),
            FireBall = new PowerButton("FB", "fbl", ItemIndex.Wheat, "icons/power-fire", FireBall_Action).At(Align.BottomLeft, 194, 6),
            DeconPooler = new(() => new GemBurst(), 12),
            LightsPool = new(() => new Fly(), 12));
        return new Node(
            Field,
            interfaceLayer.Size(World.ReferenceSize.X, World.ReferenceSize.Y),
            new Node(endWar = new EndWar()).Named(SceneNames.OverlayCanvas),
            new QUORHelp(),
            new Node().Named(SceneNames.TopCanvas));
    }

    static string GroundOf(string kind) => "battle/field-" + (kind == BattleKind.Map ? "map" : BattleKind.IsGiant(kind) ? "giant" : "raid");

    Node Clock() => Kit.Picture("kit/toast").Size(148, 60).At(Align.Top, 0, -14).Holding(
        Kit.Icon("clock", 36).At(Align.Left, 12), TimeMandeText = Kit.Plain(size: 30).Margin(48, 6, 12, 6));

    Node Board()
    {
        UIRows = [.. Enumerable.Range(0, Battlefield.Lanes).Select(lane => new Node().Size(1).At(226, (lane - 3) * match_script.part_height))];
        return Kit.Picture("battle/board").Size(356, 492).At(BoardCentre.X, BoardCentre.Y).Solid().Holding(
        [
            new match_script(),
            .. UIRows,
            ChangeBoardClouds = new Particles(Sprites.Get("fx/smoke")) { Size = new(300, 440), Diameter = (70, 120), Speed = (5, 30), Growth = 1 },
            MatchOverLayHelp = Hint("روی سنگ‌های هم‌رنگ بزنید تا سربازانتان به میدان بروند"),
            MatchOverLayHelp2 = Hint("حرکت دارید! هر چه دسته بزرگ‌تر ، سرباز بیشتر"),
        ]);
    }

    /// <summary>A tapping hand and a word beside the board. It lets taps through.</summary>
    static Node Hint(string text) => new Node(
        Kit.Picture("kit/hand").Size(104).At(24, -52).Bobbing(18, .4f),
        Kit.Framed("kit/bubble", Kit.Paragraph(text, 24), 16).Size(330, 116).At(450, 40),
        Kit.Icon("arrow-left", 64).At(250, 40).Pulsing(1.2f, .4f)).With(new FadeInEffect(.25f)).Hidden();

    Node MoveBars()
    {
        MatchMandeBars = [.. Enumerable.Range(0, 4).Select(_ => new Bar("gold").Set(bar => bar.Filling.FillFrom = FillFrom.Left))];
        var count = new Badge(44);
        MatchMandeText = count.Label.Set(label => label.FontSize = 22);
        return Kit.Row([count, .. MatchMandeBars]).Gap(2).LeftToRight().Size(356, 36);
    }
}

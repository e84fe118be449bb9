namespace Tarnaval.Game.Village;

public sealed partial class HomeManager
{
    /// <summary>The controls that the larger popups hide.</summary>
    Node[] PopDisables = null!;

    /// <summary>The camera that the player drags and zooms.</summary>
    public TouchCamera MobTCam { get; private set; } = null!;

    public VillageGround Ground { get; private set; } = null!;

    public TopBar TopBar { get; private set; } = null!;

    public VillageMenu Menu { get; private set; } = null!;

    /// <summary>The what-is-new button.</summary>
    public Node NewUpdateBt => Menu.NewUpdate;

    /// <summary>The daily-bonus button.</summary>
    public Node BonusBt => Menu.Bonus;

    /// <summary>The curtain that is drawn while the village is left for a battle.</summary>
    public Node SceneChangerLeave { get; private set; } = null!;

    /// <summary>What covers the village while the bank's page is open.</summary>
    public Node WebviewProgress { get; private set; } = null!;

    /// <summary>Shown beside the bank's page while it loads.</summary>
    public Node WebviewProgressAnim { get; private set; } = null!;

    public Label WebviewProgressText { get; private set; } = null!;

    /// <summary>The work that is done on another thread while the scene loads.</summary>
    public static Action Preload(World world) => () => Parallel.Invoke(
        () => VillageGround.Rasterise(VillageGround.StartZoom * world.PixelsPerUnit),
        () => Sprites.Preload(
            "kit/", "icons/", "items/", "chests/", "fx/", "avatars/", "village/", "backdrops/", "modes/", "map/", "cards/", "packs/", "leagues/"),
        SoundManager.Preload);

    protected override Node Build()
    {
        var chat = new ChattingPOP().Hidden();
        MobTCam = new VillageCamera(Ground = new VillageGround());
        PopDisables = [TopBar = new TopBar(), Menu = new VillageMenu()];
        Ground.KeepClearOf(TopBar, Menu, chat.CBtt);
        return new Node(
                MobTCam,
                new Node([.. PopDisables, chat]).Named(SceneNames.OverlayCanvas),
                new Node(new QUORHelp(), new ExitWebv().Hidden(), new LoadingBar(), SceneChangerLeave = new SceneChanger().Hidden())
                    .Named(SceneNames.TopCanvas),
                WebviewProgress = BankPageCover(),
                new Box(Theme.Night).With(new FadeOutEffect(.35f)))
            .With(new MobileRatioFixer())
            .With(new GamesManager(this, chat))
            .With(new QuorPurchaseHandler());
    }

    Node BankPageCover() => new Node(
        Kit.Backdrop("backdrops/bazaar"),
        Kit.Dim(.4f),
        WebviewProgressAnim = Kit.Column(Kit.Spinner().Size(96), WebviewProgressText = Kit.Plain(size: 28).Height(40))
            .Width(176).At(Align.Left).Hidden()).Hidden();
}

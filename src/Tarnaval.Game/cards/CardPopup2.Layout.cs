/*
 * Builds the node tree of the card details and keeps in fields the nodes that change later. Build
 * puts the level and star panels above three tabbed pages, and adds the slot panel as a hidden
 * sibling of the main window. The helper methods assign the fields while they compose the nodes,
 * so Init, TabChange and the Show methods need Build to have run. Button taps go to the popup's
 * operations, whose replies reach Refresh and fill the same nodes again.
 */
namespace Tarnaval.Game.Cards;

public sealed partial class CardPopup2
{
    /// <summary>
    /// Exists before Build, which hands it to the bar. ShowLevel plays it when the fill moves, but
    /// not at the last level.
    /// </summary>
    readonly Shine UpLevelBarShine = new();

    Label title = null!;
    HeroStage stage = null!;

    Badge CurrentLevelText = null!, NextLevelText = null!;
    Label CurrentPowerText = null!, NextPowerText = null!;
    Bar UpLevelBar = null!;
    Button UpgradeBt = null!;
    Node MaxLevel = null!;

    /// <summary>The magic powder that the next star costs, and the powder owned.</summary>
    Label PodrNeeded = null!, PodrNum = null!;

    Label UpStarText = null!, starGate = null!;
    Button UpStarBt = null!;
    Node MaxStar = null!, LockUpStar = null!;

    Tabs tabs = null!;
    /// <summary>
    /// Build leaves Tab1 visible and hides the other two, and TabChange sets all three together, so
    /// one page shows at a time. LockTab2 is a mark on the tab's button; ShowTracks switches it.
    /// </summary>
    Node Tab1 = null!, Tab2 = null!, Tab3 = null!, LockTab2 = null!;

    Label Tab1Desc = null!;
    /// <summary>
    /// In track order: ShowMerit unlocks the steps whose index is below the card's merit, so merit
    /// 2 opens steps 0 and 1.
    /// </summary>
    MeritStep[] meritSteps = null!;

    /// <summary>The merit button.</summary>
    Button UpShayestegiBt = null!;

    /// <summary>The tiles of the tracks.</summary>
    CardUpgradeTile[] CardILS = null!;

    GearSlot[] CGearItems = null!;

    /// <summary>The slot panel. The names of its parts begin with "j".</summary>
    Node tajHizCardPop = null!;

    CGearItem jChoosenGear = null!;
    Label jTitle = null!, jCurrentLevelTitle = null!, jNextLevelTitle = null!;
    Amount jCurrentLevel = null!, jNextLevel = null!, jStock = null!;
    TextButton jUpgradeBt = null!, jChooseGearBt = null!, jDeleteGearBt = null!;

    protected override Node Build() => new(
        Kit.Window(title = Kit.Title(), Exit, 1232, 664, Kit.Row(
            stage = new HeroStage().Width(400),
            Kit.Column(
                Kit.Row(Kit.Panel(LevelPanel()), Kit.Panel(StarPanel()).Width(288)).Height(192),
                Kit.Column(TabRow(), Kit.Well(new Node(Tab1 = MeritPage(), Tab2 = TrackPage().Hidden(), Tab3 = GearPage().Hidden()), 8)).Gap(0))).Gap(16)),
        tajHizCardPop = SlotPanel().Named(nameof(tajHizCardPop)).Hidden());

    /// <summary>
    /// The upgrade button and the last-level ribbon take turns: the ribbon starts hidden, and
    /// ShowLevel activates one and deactivates the other.
    /// </summary>
    Stack LevelPanel() => Kit.Column(
        Kit.Row(
            CurrentLevelText = new Badge(),
            UpLevelBar = new Bar("blue").Height(32).With(UpLevelBarShine),
            NextLevelText = new Badge().Alpha(.8f)).Gap(4).Height(56),
        Kit.Row(
            Kit.Icon("power"), Kit.Text("قدرت").SoftInk().Snug(), CurrentPowerText = Kit.Plain(size: 24).Ink().Snug(),
            StatChange.Arrow(), NextPowerText = Kit.Plain(size: 24).Ink().Coloured(Theme.Gain).Snug()).Height(36),
        UpgradeBt = Kit.Button("ارتقای سطح", ShowUpgradePopup).Size(256, 60),
        MaxLevel = Kit.Ribbon(Kit.Text("سطح آخر")).Size(280, 60).Hidden()).Gap(4);

    /// <summary>
    /// Price and stock are laid out left to right, so a price of 50 with 120 owned reads 50 / 120
    /// amid right-to-left text. The lock shares a node with the button. At level 25 with 2 of 4
    /// stars it shows and names level 30, since 2 is not below 25 / 10; with 1 star it is hidden
    /// and the star can be bought.
    /// </summary>
    Stack StarPanel() => Kit.Column(
        Kit.Row(Kit.Picture("kit/star").Size(48), UpStarText = Kit.Text(size: 28).Ink().Snug(), MaxStar = Kit.Icon("crown", 44)).Height(56),
        Kit.Row(
            Kit.Picture("items/26").Size(36),
            Kit.Row(PodrNeeded = Kit.Plain().Ink().Snug(), Kit.Plain("/").SoftInk().Snug(), PodrNum = Kit.Plain().Ink().Snug())
                .Gap(4).LeftToRight().Snug()).Height(36),
        new Node(
            UpStarBt = Kit.Button("ارتقای درجه", UpStar, Tone.Gold).Size(0, 0),
            LockUpStar = Kit.Well(Kit.Row(Kit.Icon("lock", 36), starGate = Kit.Text().Snug()), 4).Solid()).Size(232, 60)).Gap(4);

    Tabs TabRow()
    {
        tabs = new Tabs(
            new Tab("شایستگی", () => TabChange(1), "icons/merit").Named("Tab1Bt"),
            new Tab("مهارت‌ها", () => TabChange(2), "icons/skill").Named("Tab2Bt"),
            new Tab("تجهیزات", () => TabChange(3), "gear/47").Named("Tab3Bt")).Margin(12, 0);
        // Tabs are indexed from 0 but TabChange counts from 1, so this is the tab that opens page
        // 2. It needs the tabs field assigned first.
        LockTab2 = tabs[1].Add(Kit.Icon("lock").At(Align.Right, -12, 0).Mirrored());
        return tabs;
    }

    Stack MeritPage() => Kit.Column(
        Kit.Row(meritSteps = [.. Track.All.Take(TopMerit).Select(track => new MeritStep(track))]),
        Kit.Panel(Kit.Row(
            Kit.Icon("merit", 88), Tab1Desc = Kit.Paragraph(), UpShayestegiBt = Kit.Button("افزایش شایستگی", UpShayestegi).Size(224, 72)).Gap(16)).Height(128));

    Stack TrackPage() => Kit.Row(CardILS = [.. Track.All.Select(track => new CardUpgradeTile(track, OfferUpgrade))]);

    /// <summary>
    /// The second argument of Range is a count, so the categories run from 1 up to and including
    /// GearRecord.Categories.
    /// </summary>
    Grid GearPage() => Kit.Grid(3, 0, CGearItems = [.. Enumerable.Range(1, GearRecord.Categories).Select(cat => new GearSlot(cat, Open_tajHizCardPop))]);

    Node SlotPanel() => Kit.Window(jTitle = Kit.Title(), Exi_tajHizCardPop, 840, 440, Kit.Row(
        Kit.Scenery("backdrops/armoury", Kit.Column(
            new Node(Kit.Rays(300).Alpha(.6f).At(0, 20), jChoosenGear = new CGearItem().Zoom(1.7f)),
            jChooseGearBt = Kit.Button("انتخاب ابزار", jChooseGear).Width(232),
            jDeleteGearBt = Kit.Button("درآوردن", jDeleteGear, Tone.Red).Width(232)).Margin(8)).Width(312),
        Kit.Panel(Kit.Column(
            Kit.Text("ارتقای جایگاه", 26).Ink().Height(36),
            Kit.Row(SlotLevel(jCurrentLevelTitle = Kit.Text(), jCurrentLevel = new Amount(size: 44)), StatChange.Arrow(40),
                SlotLevel(jNextLevelTitle = Kit.Text().Gold(), jNextLevel = new Amount(size: 44))),
            Kit.Row(Kit.Text("دارید").SoftInk().Snug(), jStock = new Amount(size: 40).InInk()).Height(40),
            jUpgradeBt = Kit.Button("ارتقا", Upgrade_jaygah, Tone.Gold).Width(256)), 20)).Gap(16));

    /// <summary>
    /// Only arranges the two nodes; the caller creates them and keeps them in fields.
    /// </summary>
    static Picture SlotLevel(Label name, Amount bonus) => Kit.Well(Kit.Column(name.Height(32), bonus));
}

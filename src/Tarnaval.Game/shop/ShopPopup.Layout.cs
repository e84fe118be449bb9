/*
 * Builds the shop window: a row of tabs, five pages of cells in one backdrop, and a counter with
 * the merchant, the player's purses, gift codes and support. Build assigns the fields that the
 * rest of the class works on: ShowPage activates one of Pages and puts its line of Patter in the
 * merchant's bubble, and Fill hands the catalogue's entries to the cells. The tabs, Pages, Patter
 * and PageNames share one order, so a page that is added or moved must change in all of them and
 * in the numbers given to ShowPage.
 */
namespace Tarnaval.Game.Shop;

public sealed partial class ShopPopup
{
    /// <summary>
    /// Fill pairs card cells with catalogue entries by position, so a seventh card entry would get
    /// no cell.
    /// </summary>
    const int CellsPerPage = 6;

    /// <summary>What the merchant says on each page.</summary>
    static readonly string[] Patter =
    [
        "خوش آمدید سرورم! در هر بسته یک پهلوان چشم به راه شماست.",
        "خزانه پر ، سپاه نیرومند! با سکه کارت بخرید و ارتقا دهید.",
        "سپاه خسته است؟ با انرژی تازه به میدان برگردید.",
        "بهترین چوب جنگل های شمال ، برای ساختن دهکده شما.",
        "میان خودمان بماند : در بازار سیاه تنها کریستال را می پذیرند.",
    ];

    Tabs tabs = null!;
    Node CardsList = null!, CoinsList = null!, EnergyList = null!, ChoobList = null!, CrystalList = null!;
    /// <summary>
    /// TimeC refreshes the free card's countdown through index 0, so that card must stay first.
    /// </summary>
    CardsPack[] CardsPacks = null!;
    MoneyPack[] CoinsPacks = null!, EnergyPacks = null!, ChoobPacks = null!, CrystalPacks = null!;

    /// <summary>The support button, its red dot and the first-purchase badge.</summary>
    Node BuySupportBT = null!, BuySupportRed = null!, FirstCoinBuy = null!;

    /// <summary>The video-energy group and its button. On the energy page it lies over the merchant's words.</summary>
    Node EnergyPackVid = null!, EnergyVidBt = null!, videoCorner = null!;

    Label EnergyVidText = null!, EnergyVidplusText = null!, patter = null!;
    Bar EnergyVidBar = null!;
    Particles sparkles = null!;

    /// <summary>
    /// Made anew on each read, because the lists are null until Build has run. The index is
    /// ShowPage's page number: 2 is the energy page.
    /// </summary>
    Node[] Pages => [CardsList, CoinsList, EnergyList, ChoobList, CrystalList];

    /// <summary>
    /// Selecting -1 names no page, in step with the lists, which all start hidden. OnStart opens a
    /// page only if the persisted key "shop" holds one of PageNames.
    /// </summary>
    protected override Node Build() => Kit.Window(Kit.Title("فروشگاه"), Exit, 1240, 664, Kit.Column(
        tabs = new Tabs(
            new Tab("کارت ها", ShowCards, "icons/menu-cards"), new Tab("سکه", ShowCoins, "items/0"), new Tab("انرژی", ShowEnergys, "items/energy"),
            new Tab("چوب", ShowChoobs, "items/2"), new Tab("کریستال", ShowCrystals, "items/30")).Margin(16, 0).Set(row => row.Select(-1)),
        Bazaar(),
        Counter().Height(88).Margin(8, 8, 8, 0)).Gap(0));

    Node Bazaar() => Kit.Scenery("backdrops/bazaar").Holding(
        CardsList = Page(CardsPacks = Cells("CardPack", index => new CardsPack(index))),
        CoinsList = Page(CoinsPacks = Cells<MoneyPack>("CoinsPack", index => new CoinsPack(index))).Holding(FirstCoinBuy = FirstBuyRibbon()),
        EnergyList = Page(EnergyPacks = Cells<MoneyPack>("EnergyPack", index => new EnergyPack(index))),
        ChoobList = Page(ChoobPacks = Cells<MoneyPack>("ChoobPack", index => new ChoobPack(index))),
        CrystalList = Page(CrystalPacks = Cells<MoneyPack>("CrystalPack", index => new CrystalPack(index))));

    /// <summary>
    /// The support button waits for a catalogue whose "sup" is 1. Its red dot, once lit by Fill,
    /// stays lit through later catalogues until OpenSupport clears it.
    /// </summary>
    Stack Counter() => Kit.Row(
        new Node(Kit.Picture("people/merchant").Size(104, 123).At(Align.Bottom)).Width(96),
        new Node(Kit.Framed("kit/bubble", patter = Kit.Paragraph(), 12), videoCorner = new Node(EnergyPackVid = VideoGroup()).Hidden()),
        Kit.Grid(2, 0, Purse.Of(ItemIndex.Coins), Purse.OfEnergy(), Purse.Of(ItemIndex.Crystal), Purse.Of(ItemIndex.Wood))
            .Width(280).Set(grid => grid.Gap = 4),
        CounterButton("gift", "کد جایزه", GiftCodeEnter).Holding(sparkles = Kit.Sparkles()),
        BuySupportBT = CounterButton("support", "پشتیبانی", OpenSupport).Holding(BuySupportRed = Kit.RedDot().Named(nameof(BuySupportRed))).Hidden());

    /// <summary>
    /// Three switches decide what is seen: ShowPage opens videoCorner on the energy page, Fill
    /// opens this group when "vidon" is 1, and CheckVID shows the button while a video is ready.
    /// </summary>
    Node VideoGroup() => Kit.Picture("kit/row-gold").Hidden().Holding(Kit.Row(
        Kit.Picture("items/energy").Size(56),
        EnergyVidplusText = Kit.Plain(size: 30).Width(56),
        Kit.Column(EnergyVidText = Kit.Text(size: 20).Ink().Height(28), EnergyVidBar = new Bar("blue").Height(24)).Gap(4),
        EnergyVidBt = Kit.Button("تماشا", ShowVideoAd).Costs(Sprites.Get("icons/video"), "").Width(168).Hidden()).Margin(12, 8));

    static Node FirstBuyRibbon() => Kit.Ribbon(Kit.Text("نخستین خرید سکه دو برابر است!")).Size(456, 48).At(Align.Top, 0, 6).Pulsing(1.03f).Hidden();

    static Button CounterButton(string icon, string caption, Action clicked) => Kit.RoundButton(icon, clicked, 76).Margin(12, 0, 12, 12)
        .Set(button => button.Face.Add(Kit.Text(caption, 18).Size(104, 26).At(Align.Bottom, 0, -14)));

    /// <summary>The first cell bears the bare name, which the tutorial looks for; the others have their positions after it.</summary>
    static T[] Cells<T>(string name, Func<int, T> make) where T : Node =>
        [.. Enumerable.Range(0, CellsPerPage).Select(index => make(index).Named(index == 0 ? name : name + index).Hidden())];

    /// <summary>
    /// ShowPage switches the outer node, so the first-purchase ribbon can lie over the row and come
    /// and go with the page without being one of its cells.
    /// </summary>
    static Node Page(Node[] cells) => new Node(Kit.Row(cells).With(new MoveEffectGroup { fadeIn = true, space = 32, duration = .25f })).Hidden();
}

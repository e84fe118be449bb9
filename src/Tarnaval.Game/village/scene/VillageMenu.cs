/*
 * Builds three groups that slide in from the left, the right and the bottom, with buttons that
 * lead to HomeManager's popups and buildings. Battles, Possessions, LeftSide and RightSide also
 * set the public properties as they build, so these are null until Build has run. Entries that
 * depend on the player's state start hidden, and code that holds the properties switches them,
 * their dots and their counters.
 */
namespace Tarnaval.Game.Village;

/// <summary>The village's buttons along the bottom and the two sides, with the places of the task bar, the offers and the event chests.</summary>
public sealed class VillageMenu : View
{
    /// <summary>
    /// Negative is downwards from the top edge; the left column starts 108 below it and the chests
    /// 100.
    /// </summary>
    const float BelowTopBar = -108;

    public MenuEntry Tasks { get; private set; } = null!;

    public MenuEntry Raid { get; private set; } = null!;

    public MenuEntry Events { get; private set; } = null!;

    public MenuEntry Bonus { get; private set; } = null!;

    public MenuEntry NewUpdate { get; private set; } = null!;

    public Node Offers { get; private set; } = null!;

    /// <summary>What only the members of a clan see.</summary>
    public Node[] EtehadShowHides { get; private set; } = null!;

    /// <summary>
    /// Sits on the button of Tasks, so it stays out of sight while that entry is hidden, whatever
    /// its own state.
    /// </summary>
    public Node TaskRed { get; private set; } = null!;

    /// <summary>The red dot of the attack reports.</summary>
    public Node Gozaresh { get; private set; } = null!;

    /// <summary>The red dot that says that a purchase needs the player's attention.</summary>
    public Node BuySupportRed { get; private set; } = null!;

    /// <summary>How many cards can be upgraded.</summary>
    public CountMark CardsUpNumText { get; private set; } = null!;

    /// <summary>How many of the events' rewards wait.</summary>
    public CountMark EventsNumText { get; private set; } = null!;

    /// <summary>The player's raid rank.</summary>
    public Label QaratRankText { get; private set; } = null!;

    /// <summary>
    /// The names "TaskBar" here and "RankPill" in Battles are more than labels:
    /// VillageGround.KeepClearOf picks its covers by them, as neither node is a Button. Renaming
    /// one would let the buildings' plates lie under it.
    /// </summary>
    protected override Node Build() => new(
        Sliding(EffectType.ToRight, LeftSide()),
        Sliding(EffectType.ToLeft, RightSide()),
        Sliding(EffectType.ToTop, new Node(
            TopBar.Beam("bottom").At(Align.Bottom),
            Along(Battles()).At(Align.BottomLeft, 8, 4).Mirrored().Named("BattleMenu"),
            Along(Possessions()).At(Align.BottomRight, -8, 4).Mirrored().Named("HomeMenu"),
            new Node(new TaskManager()).Size(440, 76).At(Align.Bottom, 0, 2).Named("TaskBar"))));

    static Node Sliding(EffectType direction, Node part) => part.With(new MoveEffect { effectType = direction, space = 140, duration = .3f });

    /// <summary>
    /// Entries differ in height, 108 for a medallion of 88 and 148 for one of 128, so they are
    /// lined up by their lower edges; the largest stands out 8 above the row.
    /// </summary>
    static Stack Along(MenuEntry[] entries) => Kit.Row().Holding(entries.Select(entry => entry.At(Align.Bottom))).Gap(2).Snug().Height(140);

    static Stack Down(params ReadOnlySpan<Node> entries) => Kit.Column(entries).Gap(2).Snug().Width(88);

    /// <summary>
    /// Gives back a lambda, whose method name is no use for finding a button, so callers also hand
    /// MenuEntry a name. The HomeManager is looked up at the tap.
    /// </summary>
    static Action Opens(string building) => () => HomeManager.instance?.OpenBuilding(building);

    MenuEntry[] Battles()
    {
        Raid = MenuEntry.Medallion("menu-raid", "غارت", HomeManager.ShowGharatPopup).Hidden();
        // Shows "-" until a rank is set, and rises 16 above the medallion's top.
        Raid.Button.Face.Add(Kit.Picture("kit/pill").Size(72, 26).At(Align.Top, 0, 16).Named("RankPill").Holding(
            Kit.Row(Kit.Icon("trophy", 18), QaratRankText = Kit.Plain("-", 16).Gold()).Gap(0).Margin(8, 0)));
        Events = MenuEntry.Medallion("menu-events", "رویدادها", HomeManager.ShowEventsPopup).Hidden();
        EventsNumText = Events.Pin(new CountMark());
        // Added to the entry and not to its button, so the two small buttons hide along with
        // Events but take their own taps. Being 46 wide and moved 48 out, the column stands 2
        // beyond the entry's right edge.
        Events.Add(Kit.Column(
            Kit.RoundButton("skull", HomeManager.ShowQoolPopup, 46),
            Kit.PictureButton("kit/button-round", HomeManager.ShowFlagMatchPopup, 46).Set(button => button.Face.Add(Kit.Picture("flags/r").Margin(7))))
            .Gap(2).Width(46).At(Align.Right, 48, -4).Mirrored());
        return [MenuEntry.Medallion("menu-adventure", "ماجراجویی", HomeManager.ShowAdventurePopup, 128), Raid, Events];
    }

    MenuEntry[] Possessions()
    {
        // Hidden until something switches it through EtehadShowHides, which holds just this entry.
        var clan = MenuEntry.Medallion("menu-clan", "اتحاد", Opens("MarkazeEtehad"), name: "OpenClan").Hidden();
        var cards = MenuEntry.Medallion("menu-cards", "کارت‌ها", HomeManager.ShowCardsPopup);
        var shop = MenuEntry.Medallion("menu-shop", "فروشگاه", Opens("Foroshgah"), 100, nameof(HomeManager.OpenShop));
        (EtehadShowHides, CardsUpNumText, BuySupportRed) = ([clan], cards.Pin(new CountMark()), shop.Pin(Kit.RedDot()));
        return [clan, MenuEntry.Medallion("menu-inventory", "کالاها", HomeManager.ShowGItemsPopup), cards, shop];
    }

    /// <summary>The middle of this edge is left to the chat's tab.</summary>
    Node LeftSide()
    {
        var reports = MenuEntry.Plaque("menu-reports", "گزارش‌ها", Opens("DideBani"), "OpenReports");
        Tasks = MenuEntry.Plaque("menu-tasks", "وظایف", HomeManager.ShowTaskManagerPopup).Hidden();
        Bonus = MenuEntry.Plaque("menu-bonus", "جایزه", HomeManager.ShowBonusPopup).Hidden();
        NewUpdate = MenuEntry.Plaque("update", "تازه‌ها", HomeManager.ShowNewUpdatePopup).Hidden();
        (TaskRed, Gozaresh) = (Tasks.Pin(Kit.RedDot()), reports.Pin(Kit.RedDot()));
        // At 164 up, the reports clear the bottom row, whose tallest entry stands at 4 and ends at
        // 152.
        return new Node(
            Down(Tasks, Bonus, NewUpdate).At(Align.TopLeft, 6, BelowTopBar),
            reports.At(Align.BottomLeft, 6, 164)).Named("SideMenu");
    }

    /// <summary>
    /// Offers is the place round the button, so hiding it takes the button along. The width of 130
    /// replaces the 88 that Down sets, to fit the larger offer.
    /// </summary>
    Stack RightSide() => Down(
            Offers = new Node(new Button(HomeManager.ShowOffersPopup, new OffersManager()).Named(nameof(HomeManager.ShowOffersPopup)))
                .Size(130).Hidden(),
            new Event1(1, "wood"), new Event1(2, "silver"), new Event1(3, "gold"))
        .Width(130).At(Align.TopRight, -2, BelowTopBar + 8).Named("Chests");
}

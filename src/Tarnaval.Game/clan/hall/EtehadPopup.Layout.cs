/*
 * Builds the hall's nodes and keeps the references that the rest of the class fills after each
 * sync. The join page and the member view share one window and both start hidden until LoadPop
 * shows one of them by membership. The member view holds the header and a node with the six pages,
 * of which OpenPage activates the one whose key it is given.
 */
namespace Tarnaval.Game.Clan;

public sealed partial class EtehadPopup
{
    Label Title = null!;

    /// <summary>The join page.</summary>
    JoinPage Ozviat = null!;

    ClanHeader EtHeader = null!;
    ClanHomePage HomePage = null!;
    GiantPage MonsterPage = null!;
    GiftsPage GiftsPage = null!;

    /// <summary>The list of members.</summary>
    CellList<MemberItemData> Memberlw = null!;

    UpgradeItem[] UpgradeItems = null!;
    MissionItem[] MissionItems = null!;

    /// <summary>The reveal of a gift's rewards.</summary>
    GiftReveal Giftshow = null!;

    /// <summary>By the names that <see cref="OpenPage"/> takes.</summary>
    Dictionary<string, Node> pages = null!;

    /// <summary>The emblem stands on the title plate of a member's hall, which has no title.</summary>
    Node memberView = null!, emblem = null!;

    Particles sparkles = null!;

    protected override Node Build()
    {
        // Numbering starts at 1 to match keys such as "up1" and "emis1" in ClanRecord, so the item
        // with number n stands at index n - 1.
        UpgradeItems = [.. Enumerable.Range(1, 6).Select(number => new UpgradeItem(number))];
        MissionItems = [.. Enumerable.Range(1, 3).Select(number => new MissionItem(number))];
        // These keys are what pgload, ReturnTo and OpenPage use. OpenPage ignores an unknown name,
        // so a key renamed only here would leave the former page on screen.
        pages = new()
        {
            ["Home"] = HomePage = new ClanHomePage(this),
            ["Members"] = Kit.Column(
                Kit.Scenery("backdrops/clan-hall", (Memberlw = new(2, () => new MemberItem())).Margin(12)), new ManagementButtons(this)),
            ["Upgrade"] = Kit.Grid(3, 0, UpgradeItems).With(Entrance()),
            ["Monster"] = MonsterPage = new GiantPage(AttackMonster),
            ["Missions"] = Kit.Column(MissionItems).With(Entrance()),
            ["Gift"] = GiftsPage = new GiftsPage(),
        };
        memberView = Kit.Column(
            EtHeader = new ClanHeader(BackToHome),
            new Node([.. pages.Select(page => page.Value.Named(page.Key + "Page").Hidden())])).Hidden();
        Title = Kit.Title().Holding(emblem = Kit.Row(Kit.Icon("swords", 36), Kit.Icon("menu-clan", 80), Kit.Icon("swords", 36)).Gap(24).Hidden());
        // The sparkles and the gift reveal stand beside the window and not inside a page, so
        // switching pages does not hide them.
        return new Node(
            Kit.WindowWithHelp("clan", Title, Exit, 1216, 664, new Node(Ozviat = new JoinPage(this).Hidden(), memberView)),
            sparkles = Kit.Sparkles().Size(640, 240),
            Giftshow = new GiftReveal().Hidden());
    }

    /// <summary>
    /// Makes a new group on each call, so that the upgrade and mission columns do not share one
    /// instance.
    /// </summary>
    static MoveEffectGroup Entrance() => new() { space = 24, duration = .25f, fadeIn = true };
}

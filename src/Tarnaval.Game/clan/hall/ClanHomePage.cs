/*
 * Lays out the clan's summary beside a grid of six doors, two donation buttons and the management
 * buttons. Show fills in the summary and can be repeated with a newer record. The page holds no
 * clan data of its own: doors and donations call the hall, which does the work. The red dots are
 * exposed so that code outside can switch them without rebuilding the page.
 */
namespace Tarnaval.Game.Clan;

/// <summary>The hall's first page: the clan at a glance, the donations, and a door to every other page.</summary>
sealed class ClanHomePage(EtehadPopup hall) : View
{
    Showcase showcase = null!;
    Label eNameText2 = null!, EtRank = null!, EtPower = null!, eMembersText2 = null!, minPower = null!;

    /// <summary>The red dots of the three doors that can have something waiting.</summary>
    public Node MonsterRED { get; } = Kit.RedDot().Size(32).Named(nameof(MonsterRED));

    public Node MissionsRED { get; } = Kit.RedDot().Size(32).Named(nameof(MissionsRED));

    public Node GiftsRED { get; } = Kit.RedDot().Size(32).Named(nameof(GiftsRED));

    /// <summary>
    /// The rank comes separately from the clan's record. Build must have assigned the labels before
    /// this runs.
    /// </summary>
    public void Show(ClanRecord clan, string rank)
    {
        // The level goes to the showcase, while the minimum power is a number that KMBMaker turns
        // into text for its narrow column.
        showcase.ShowLevel(clan.Level);
        (eNameText2.Text, EtRank.Text, EtPower.Text) = (clan.Name, rank, clan.Power);
        (eMembersText2.Text, minPower.Text) = (clan.Members, QuorPlugins.KMBMaker(clan.MinPower));
    }

    protected override Node Build() => Kit.Row(
        Kit.Column(
            showcase = new Showcase("buildings/clan-hall").Holding(Kit.Ribbon(eNameText2 = Kit.Verbatim()).At(Align.Bottom, 0, -4)),
            Kit.Panel(Kit.Column(
                Fact("trophy", "رتبه", out EtRank),
                Fact("power", "قدرت اتحاد", out EtPower),
                Fact("members", "اعضا", out eMembersText2),
                Fact("lock", "حداقل قدرت", out minPower)).Gap(0)).Height(168)).Width(352),
        Kit.Column(
            Kit.Grid(3, 0,
                Door("Members", "اعضا", "backdrops/clan-hall", "icons/members"),
                Door("Upgrade", "ارتقای اتحاد", "kit/showcase", "buildings/clan-tower"),
                Door("Monster", "غول اتحاد", "backdrops/lair", "figures/10013").Holding(MonsterRED),
                Door("Missions", "ماموریت ها", "backdrops/raid", "icons/menu-tasks").Holding(MissionsRED),
                Door("Gift", "هدیه ها", "backdrops/stars", "chests/gift").Holding(GiftsRED),
                Door("Chat", "چت اتحاد", "backdrops/bazaar", "icons/menu-chat")),
            Kit.Row(
                Kit.Button("icons/heart-hands", "اهدای سکه", hall.Donate, Tone.Green).Width(0),
                Kit.Button("items/28", "اهدای کیسه سکه", hall.AddKisePopup, Tone.Gold).Width(0)).Height(64),
            new ManagementButtons(hall))).Gap(16);

    /// <summary>
    /// The value label is handed out so that Build can keep it in a field and Show can write to it
    /// later. Its fixed width of 112 keeps the values of all rows in one column.
    /// </summary>
    static Stack Fact(string icon, string title, out Label value) =>
        Kit.Row(Kit.Icon(icon, 30), Kit.Text(title, 20).SoftInk().AtStart(), value = Kit.Plain().Ink().AtEnd().Width(112));

    /// <summary>
    /// The page string is both the argument to OpenPage and the end of the node's name, as in
    /// "OpenMembers", so changing it affects both. Pictures under "figures/" are drawn at 176 and
    /// others at 128: "figures/10013" gets 176, "icons/members" 128.
    /// </summary>
    Button Door(string page, string caption, string backdrop, string picture) => new Button(
        () => hall.OpenPage(page),
        Kit.Scenery(backdrop, new Node(
            Kit.Picture("kit/glow").Size(240).Alpha(.5f).At(0, 16),
            Kit.Picture(picture).Size(picture.StartsWith("figures/", StringComparison.Ordinal) ? 176 : 128).At(0, 16))),
        Kit.Picture("kit/nameplate").Height(40).Margin(16, 6).At(Align.Bottom).Holding(Kit.Text(caption).Margin(20, 0))).Named("Open" + page);
}

namespace Tarnaval.Game.Adventures;

/// <summary>The watchtower's reports of raids on the player's village.</summary>
public sealed class ReportsPopup : QuorPopup
{
    List<RepsItemData> RepsItemDataList = [];
    RecyclingList<RepsItem> list = null!;
    Node quiet = null!;

    public static ReportsPopup? instance => World.Current.Instance<ReportsPopup>();

    protected override void OnStart()
    {
        base.OnStart();
        Fetch(Form.Action("ureps"), reports =>
        {
            RepsItemDataList = [.. reports.Where(report => report.IsObject).Select(report => new RepsItemData(report))];
            (list.Count, list.Offset, quiet.Active) = (RepsItemDataList.Count, 0, RepsItemDataList.Count == 0);
            GamesManager.instance?.LoadBBadgeData();
        });
    }

    protected override Node Build() => Kit.Window(Kit.Title("گزارش حمله‌ها"), Exit, 1144, 624, Kit.Row(
        Kit.Column(
            new Showcase("buildings/watchtower"),
            Kit.Panel(Kit.Paragraph("دیده‌بان هر غارتگری را که به دهکده بیاید می‌بیند. سکه‌های مخفیگاه از غارت در امانند.")).Height(144)).Gap(16).Width(320),
        Kit.Well(new Node(
            list = Kit.List(88, () => new RepsItem(), (row, index) => row.Named($"Report{index}").SetItemData(RepsItemDataList[index])),
            quiet = Kit.Column(
                new Node(Kit.Rays(320).Alpha(.5f), Kit.Icon("defence", 160).Bobbing()).Height(240),
                Kit.Heading("دهکده در آرامش است"),
                Kit.Text("هنوز کسی به شما حمله نکرده است").Height(32)).Hidden()))).Gap(16));
}

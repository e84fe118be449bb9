using Tarnaval.Art.Heroes;

namespace Tarnaval.Game.Adventures;

/// <summary>The watchtower's reports of raids on the player's village.</summary>
public sealed class ReportsPopup : QuorPopup
{
    const int Spearman = 1, Huntress = 5, Leopard = 17;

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
        new Node(
            Kit.Well(list = Kit.List(88, () => new RepsItem(), (row, index) => row.Named($"Report{index}").SetItemData(RepsItemDataList[index]))),
            quiet = QuietEvening().Hidden())).Gap(16));

    static Node QuietEvening() => Kit.Scenery("title/splash",
        Kit.Figure(Spearman, Motion.Idle, 280).At(-232, -124),
        Kit.Figure(Leopard, Motion.Idle, 220, facesLeft: true).At(104, -156),
        Kit.Figure(Huntress, Motion.Idle, 280, facesLeft: true).At(256, -124),
        Kit.Ribbon(Kit.Text("دهکده در آرامش است", 30)).Size(480, 72).At(Align.Top, 0, -32),
        Kit.Text("هنوز کسی به شما حمله نکرده است", 24).Height(36).At(Align.Top, 0, -108));
}

/*
 * Lays out the task window as two pages under tabs, one for the day and one for the week. The tree
 * starts without data: Fill writes the points, bars and chests from the server's reply, FillRows
 * adds the task rows, and TimeC writes the clocks each second. ShowPage switches pages by turning
 * one on and the other off.
 */
namespace Tarnaval.Game.Guidance;

public sealed partial class TaskManagerPopup
{
    /// <summary>The rest of the day, on each page, and of the week.</summary>
    Label DailyTimer1 = null!, DailyTimer2 = null!, WeeklyTimer1 = null!;

    /// <summary>The points of the day and of the week; each bar carries its line.</summary>
    Bar BarD = null!, BarW = null!;

    /// <summary>
    /// The array index is the chest's id, which FillLadder uses to look up its entry and ColD or
    /// ColW sends to the server.
    /// </summary>
    TaskItemColl[] DailyTaskItemColl = null!, WeeklyTaskItemColl = null!;
    /// <summary>
    /// FillRows sets its height to DTask.Height times the rows shown.
    /// </summary>
    Stack DTaskContent = null!;
    /// <summary>
    /// FillRows shows allDone when no task row is active.
    /// </summary>
    Node dailyPage = null!, weeklyPage = null!, allDone = null!;
    /// <summary>
    /// Tab order is the page number in ShowPage and FillLadder: 0 is the day, 1 the week.
    /// </summary>
    Tabs tabs = null!;

    protected override Node Build() => Kit.Window(Kit.Title("وظایف"), Exit, 1200, 664, Kit.Column(
        tabs = new Tabs(new Tab("وظایف روزانه", ShowDaily, "icons/menu-tasks"), new Tab("وظایف هفتگی", ShowWeekly, "chests/royal")).Margin(12, 0),
        new Node(dailyPage = DailyPage(), weeklyPage = WeeklyPage().Hidden())).Gap(0));

    /// <summary>
    /// One chest for each look, with ids from 0, because TaskItemColl.Show picks its picture by
    /// Looks[id]; the first daily one is named "DailyChest0".
    /// </summary>
    static TaskItemColl[] Chests(string name, Action<int> collect) =>
        [.. Enumerable.Range(0, TaskItemColl.Looks.Length).Select(id => new TaskItemColl(id, collect).Named(name + id))];

    static Stack Clock(string caption, Label time) => Kit.Row(Kit.Icon("clock", 28), Kit.Text(caption, 19).Snug(), time.Gold().Snug()).Height(32);

    static Stack Points(string caption, Bar bar) => Kit.Row(Kit.Picture("kit/star").Size(36), Kit.Text(caption, 20).Snug(), bar.Height(32)).Height(40);

    Stack DailyPage() => Kit.Row(
        Kit.Well(Kit.Column(
            Points("امتیاز امروز", BarD = new Bar("gold")),
            Kit.Grid(2, 0, DailyTaskItemColl = Chests("DailyChest", ColD)),
            Clock("تا پایان روز", DailyTimer1 = Kit.Plain())).Gap(4)).Width(416),
        Kit.Well(new Node(
            Kit.Scroll(DTaskContent = Kit.Column().Gap(0).FromStart()),
            allDone = Kit.Scenery("title/splash",
                Kit.Speaker("vizier", 336),
                Kit.Speech(Kit.Paragraph("همه وظایف امروز انجام شد. فردا برگردید!", 24))
                    .Height(136).Margin(336, 0, 24, 0).At(0, -64).Mirrored()).Hidden()), 8));

    /// <summary>
    /// Each chest stays hidden until its first Show, but its shadow is a sibling and does not wait
    /// for it. DailyTimer2 repeats the daily countdown here.
    /// </summary>
    Node WeeklyPage() => new(
        Kit.Scenery("backdrops/cave"),
        Kit.Column(
            Kit.Glass(Kit.Text("امتیاز وظایف هر روز ، صندوق‌های هفته را هم باز می‌کند", 24), 8).Height(56),
            Kit.Row([.. (WeeklyTaskItemColl = Chests("WeeklyChest", ColW))
                .Select(chest => new Node(Kit.Picture("kit/shadow").Size(240, 48).At(0, -52), chest.Zoom(1.36f)))]),
            Kit.Glass(Kit.Column(
                Points("امتیاز این هفته", BarW = new Bar("gold")),
                Kit.Row(
                    Clock("تا پایان هفته", WeeklyTimer1 = Kit.Plain()),
                    Clock("وظایف تازه", DailyTimer2 = Kit.Plain())).Height(32)).Margin(12, 0)).Height(108))
            .Margin(20));
}

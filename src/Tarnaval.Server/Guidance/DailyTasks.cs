/*
 * Counts the deeds of a day, turns finished tasks into points and opens chests at set numbers of
 * points. Notice adds to DeedsToday, Progress compares that count with a task's goal, CollectTask
 * pays the task's reward and adds its points to both ladders, and Open hands out the chests that
 * those points have reached. CatchUp has to run before any of these, because it replaces the
 * ladder of a past day or week; otherwise old deeds and points would count towards the new one.
 */
namespace Tarnaval.Server;

/// <summary>The points of one day or one week, and the chests that they have opened.</summary>
public sealed class PointLadder
{
    /// <summary>The day or the week of the <see cref="Calendar"/>.</summary>
    public int Period { get; set; }

    public int Points { get; set; }

    /// <summary>
    /// Holds positions in the chest array, so reordering PointChest.Daily or PointChest.Weekly
    /// would change which chests count as opened.
    /// </summary>
    public HashSet<int> Opened { get; set; } = [];
}

public sealed partial class Player
{
    public PointLadder DayPoints { get; set; } = new();

    public PointLadder WeekPoints { get; set; } = new();

    public Dictionary<Deed, int> DeedsToday { get; set; } = [];

    /// <summary>The daily tasks whose reward has been collected today.</summary>
    public HashSet<Deed> TasksCollected { get; set; } = [];
}

/// <summary>The daily tasks. Their points climb two ladders of chests, one that starts again every day and one every week.</summary>
sealed class DailyTasks : Module
{
    /// <summary>
    /// Lies below any goal of 0 or more, so a task that is still closed or already collected does
    /// not look finished.
    /// </summary>
    const int Hidden = -1;

    public override void Equip(Request request, StartAs start)
    {
        if (start != StartAs.Veteran)
            return;
        var player = request.Player;
        // The period must be the current one, or CatchUp would take the ladder for an old one and
        // wipe its points.
        player.DayPoints = new() { Period = Calendar.DayOf(request.Now), Points = 10 };
        // With 290 points the chest at 150 is marked as opened, and the chest at 300 is ten points
        // away.
        player.WeekPoints = new() { Period = Calendar.WeekOf(request.Now), Points = 290, Opened = [0] };
        (player.DeedsToday, player.TasksCollected) = (new() { [Deed.WinMapLevel] = 2, [Deed.CollectWood] = 1 }, [Deed.UsePower]);
    }

    public override void CatchUp(Request request)
    {
        var (player, day, week) = (request.Player, Calendar.DayOf(request.Now), Calendar.WeekOf(request.Now));
        // Rewards that were not collected before the day ended are lost with the old values. The
        // week has its own test, so its points outlive a change of day.
        if (player.DayPoints.Period != day)
            (player.DayPoints, player.DeedsToday, player.TasksCollected) = (new() { Period = day }, [], []);
        if (player.WeekPoints.Period != week)
            player.WeekPoints = new() { Period = week };
    }

    public override void Notice(Request request, Deed deed, int count) =>
        request.Player.DeedsToday[deed] = request.Player.DeedsToday.GetValueOrDefault(deed) + count;

    /// <summary>
    /// Tasks and chests are sent in the order of their arrays, because that position is the id
    /// which the collecting actions take back.
    /// </summary>
    public override void Configure(Request request, Fields config) => config["tskm"] = new
    {
        d = PointChest.Daily.Select(chest => chest.Entry()),
        w = PointChest.Weekly.Select(chest => chest.Entry()),
        dailyt = DailyTask.All.Select((task, id) =>
            (object[])[id, request.Say(task.Title), request.Say(task.Description), task.Goal, (object[])[$"{task.Points}", task.Reward]]),
    };

    public override void Announce(Request request, VillageNews news)
    {
        var player = request.Player;
        news.TaskRewards = DailyTask.All.Any(task => Progress(player, task) >= task.Goal)
            || Waits(player.DayPoints, PointChest.Daily) || Waits(player.WeekPoints, PointChest.Weekly);

        static bool Waits(PointLadder ladder, PointChest[] chests) =>
            chests.Where((chest, id) => chest.Points <= ladder.Points && !ladder.Opened.Contains(id)).Any();
    }

    /// <summary>The game also says how many chat messages it has sent, but the server goes by its own count.</summary>
    [Action("taskm", "data")]
    static Fields Describe(Request request)
    {
        var player = request.Player;
        var state = new Fields { ["d_tsks"] = DailyTask.All.Select(task => Progress(player, task)).ToList() };
        Add("d", player.DayPoints, PointChest.Daily, Calendar.EndOfDay(request.Now));
        Add("w", player.WeekPoints, PointChest.Weekly, Calendar.EndOfWeek(request.Now));
        return state;

        // With the key "d" and 55 points of 110 this writes "55/110" to "d_dp" and 0.5 to
        // "d_dbar". At 120 points the text reads "120/110", but the bar stops at 1.
        void Add(string key, PointLadder ladder, PointChest[] chests, int end)
        {
            var top = chests[^1].Points;
            (state[$"{key}t_end"], state[$"{key}nal"]) = (end, ladder.Points);
            (state[$"d_{key}p"], state[$"d_{key}bar"]) = ($"{ladder.Points}/{top}", Math.Min(1, (double)ladder.Points / top));
            state[$"d_{key}cols"] = chests.Select((_, id) => ladder.Opened.Contains(id) ? 1 : 0).ToList();
        }
    }

    [Action("taskm", "coltd")]
    static object CollectTask(Request request)
    {
        var (player, task) = (request.Player, DailyTask.All[request.Int("id", max: DailyTask.All.Count - 1)]);
        Refusal.Unless(Progress(player, task) >= task.Goal, "این وظیفه پاداشی برای دریافت ندارد", "That task has no reward to collect");
        // From here on Progress answers Hidden, which is what refuses a second collection on the
        // same day. The mark is the deed and not the id, so tasks that shared a deed would close
        // together.
        player.TasksCollected.Add(task.Deed);
        player.DayPoints.Points += task.Points;
        player.WeekPoints.Points += task.Points;
        player.Give(task.Reward);
        return new { ok = 1 };
    }

    [Action("taskm", "cold")]
    static object OpenDaily(Request request) => Open(request, request.Player.DayPoints, PointChest.Daily);

    [Action("taskm", "colw")]
    static object OpenWeekly(Request request) => Open(request, request.Player.WeekPoints, PointChest.Weekly);

    static object Open(Request request, PointLadder ladder, PointChest[] chests)
    {
        var id = request.Int("id", max: chests.Length - 1);
        // Points are a threshold and are not spent: 80 points of a day are enough for the chests
        // 0, 1 and 2.
        Refusal.Unless(ladder.Points >= chests[id].Points, "امتیاز شما به این صندوق نرسیده است", "You need more points for that chest");
        Refusal.Unless(ladder.Opened.Add(id), "این صندوق پیش‌تر باز شده است", "That chest has been opened already");
        chests[id].Give(request.Player);
        return new { ok = 1 };
    }

    /// <summary>
    /// Deeds are counted whatever the lord's level, so a task that opens during the day starts with
    /// what was done earlier that day. The result stops at the goal: 7 deeds for a goal of 5 give
    /// 5.
    /// </summary>
    static int Progress(Player player, DailyTask task) => player.Level < task.Level || player.TasksCollected.Contains(task.Deed)
        ? Hidden
        : Math.Min(task.Goal, player.DeedsToday.GetValueOrDefault(task.Deed));
}

namespace Tarnaval.Game.Guidance;

/// <summary>The day's tasks, and the chests that their points open over the day and over the week.</summary>
public sealed partial class TaskManagerPopup : QuorPopup
{
    /// <summary>The rows by task, whatever order the list shows them in.</summary>
    readonly List<DTask> rows = [];

    /// <summary>On the server's clock; 0 until the first reply.</summary>
    int endDaily, endWeekly;

    public static TaskManagerPopup? instance => World.Current.Instance<TaskManagerPopup>();

    static Json Table => QuorPrefs.GC["tskm"];

    /// <summary>Loads the player's progress.</summary>
    public void LOD() => Fetch(Form.Action("taskm", "data").Add("chatmess", ChattingPOP.instance?.messnums ?? 0), Fill);

    /// <summary>Collects a daily chest.</summary>
    public void ColD(int id) => Collect(id, "cold");

    /// <summary>Collects a weekly chest.</summary>
    public void ColW(int id) => Collect(id, "colw");

    /// <summary>Collects a daily task.</summary>
    public void ColTD(int id) => Collect(id, "coltd");

    /// <summary>The countdowns. One that has run out keeps its last text.</summary>
    public void TimeC()
    {
        if (endDaily == 0)
            return;
        if (endDaily > QuorPrefs.ServerTime)
            DailyTimer1.Text = DailyTimer2.Text = QuorPlugins.SecToTime(endDaily - QuorPrefs.ServerTime);
        if (endWeekly > QuorPrefs.ServerTime)
            WeeklyTimer1.Text = QuorPlugins.SecToDays(endWeekly - QuorPrefs.ServerTime);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowDaily();
        Every(1, TimeC);
        LOD();
    }

    void ShowDaily() => ShowPage(0);

    void ShowWeekly() => ShowPage(1);

    void ShowPage(int page)
    {
        tabs.Select(page);
        (dailyPage.Active, weeklyPage.Active) = (page == 0, page == 1);
    }

    void Collect(int id, string what) => Send(Form.Action("taskm").Add("id", id).Add("ccto", what), _ =>
    {
        QuorConnect.SyncUserData();
        LOD();
        GamesManager.instance?.LoadBBadgeData();
    });

    /// <param name="TDATA">The player's task state.</param>
    void Fill(Json TDATA)
    {
        (endDaily, endWeekly) = (TDATA["dt_end"].Int, TDATA["wt_end"].Int);
        FillLadder(0, "d", BarD, DailyTaskItemColl);
        FillLadder(1, "w", BarW, WeeklyTaskItemColl);
        FillRows(TDATA["d_tsks"]);
        TimeC();

        void FillLadder(int page, string key, Bar bar, TaskItemColl[] chests)
        {
            bar.Label.Text = TDATA[$"d_{key}p"].Text;
            bar.GlideTo(Math.Clamp(TDATA[$"d_{key}bar"].Float, 0, 1));
            foreach (var (id, chest) in chests.Index())
                chest.Show(Table[key][id], TDATA[$"{key}nal"].Int, collected: TDATA[$"d_{key}cols"][id].Int == 1);
            tabs[page].Red.Active = chests.Any(chest => chest.Offered);
        }
    }

    void FillRows(Json progress)
    {
        foreach (var (id, task) in Table["dailyt"].Index())
        {
            if (id == rows.Count)
                rows.Add(DTaskContent.Add(new DTask(id)));
            rows[id].Show(task, progress[id].Int);
        }

        // Each done row in turn goes to the top.
        foreach (var row in rows.OrderBy(row => row.Done ? -1 - row.SiblingIndex : row.SiblingIndex).ToList())
            row.BringToFront();
        var shown = rows.Count(row => row.Active);
        DTaskContent.Size = DTaskContent.Size with { Y = DTask.Height * shown };
        allDone.Active = shown == 0;
    }
}

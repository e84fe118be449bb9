namespace Tarnaval.Game.Guidance;

/// <summary>The village's task bar and its pointer. Two timers make them follow the guided task of the latest user snapshot.</summary>
public sealed partial class TaskManager : Screen
{
    const int ShineSeconds = 15, TasksUntilCalm = 3;

    static readonly Vector2 OnTheBar = new(-17, 22);

    /// <summary>The pointer's copies, which look-ups would miss while they are hidden.</summary>
    readonly List<Node> copies = [];

    /// <summary>The further pointers of the task that was read last: [condition, target, scale, x, y] each.</summary>
    Json TASKstepsG = Json.None;

    public static TaskManager? instance => World.Current.Instance<TaskManager>();

    /// <summary>It goes down with a popup that it was placed in, and is then made again.</summary>
    public TaskPointer Taskpointer => field is { Destroyed: false } ? field : field = Add(new TaskPointer().Hidden());

    static Json Task => QuorPrefs.Task;

    static bool On => Task["on"].Int == 1;

    static bool Done => Task["col"].Int == 1;

    /// <summary>Refreshes the bar, and points at the task's first target.</summary>
    public void chackTASK()
    {
        if (!Task.Exists || sending || !(bg.Active = On))
            return;
        TASKstepsG = Task["stp"];
        (txt.Text, num1.Color) = (Task["tx"].Text, QuorColors.hexToColor(Task["txc"].Text));
        num1.Text = num2.Text = Task["co"].Text;
        item1.Sprite = item2.Sprite = AssetManager.GItemz[Task["it"].Int];
        (CoolectBt.Active, Taskpointer.Active) = (Done, false);
        if (!Done && Target(Task["po"][0]) is { } target)
            Point(Taskpointer, target, Task["po"], from: 1);
    }

    public void Collect()
    {
        if (SendAndSync(Form.Action("tascol"), Collected))
            CoolectBt.Active = false;
    }

    protected override void OnCreate() => bg.Active = CoolectBt.Active = false;

    protected override void OnStart()
    {
        Every(1, chackTASKsteps, first: 1);
        Every(2, chackTASK, first: 1);
        After(ShineSeconds, EndShine);
    }

    static void Point(TaskPointer pointer, Node target, Json entry, int from) =>
        pointer.Place(target, entry[from].Float, new(entry[from + 1].Int, entry[from + 2].Int));

    /// <summary>Places the task's further pointers, as their screens open.</summary>
    void chackTASKsteps()
    {
        if (!On || !TASKstepsG.Exists)
        {
            Taskpointer.Active = false;
        }
        else if (Done)
        {
            copies.ForEach(copy => copy.Destroy());
            copies.Clear();
            Taskpointer.Place(this, 1, OnTheBar);
        }
        else
        {
            copies.RemoveAll(copy => copy.Destroyed);
            foreach (var (index, step) in TASKstepsG.Index())
                Follow(step, Task["ty"].Text + index);
        }
    }

    void Follow(Json step, string copyName)
    {
        if (World.Find(copyName) != null || Target(step[1]) is not { } target)
            return;
        if (step[0].Text.Length < 2)
        {
            Point(Taskpointer, target, step, from: 2);
        }
        else if (World.Find(step[0].Text) != null)
        {
            var copy = new TaskPointer().Named(copyName);
            copies.Add(copy);
            Point(copy, target, step, from: 2);
        }
    }

    /// <summary>A pointer cannot be put under a part of itself.</summary>
    Node? Target(Json name) => name.Text != "" && World.Find(name.Text) is { } found && !found.Lineage().Any(node => node is TaskPointer) ? found : null;

    /// <summary>A player who has collected a few tasks no longer needs the bar to call out.</summary>
    void EndShine()
    {
        if (QuorPrefs.GetInt("tsc") < TasksUntilCalm)
            return;
        Shine.Enabled = false;
        Anim.Cancel();
        bg.Scale = Vector2.One;
    }

    void Collected(Reply reply)
    {
        if (!reply.Accepted || Destroyed)
            return;
        SoundManager.PlaySound("Collect2");
        Taskpointer.Active = false;
        sparkles.Burst(24);
        // The reward may pay for an upgrade or bring a level, and a level opens buildings.
        GamesManager.instance?.LoadBBadgeData();
    }
}

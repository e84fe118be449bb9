namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>How many guided tasks have been collected, which is also the place of the current one.</summary>
    public int GuidedTasksDone { get; set; }

    /// <summary>How often the lord has ever done each thing.</summary>
    public Dictionary<Deed, int> Deeds { get; set; } = [];

    public int Done(Deed deed) => Deeds.GetValueOrDefault(deed);

    /// <summary>The step of the guided tasks that the game last said it had reached; only a record, since the tasks' own progress is counted here.</summary>
    public string ReportedTaskStep { get; set; } = "";
}

/// <summary>The guided task that every snapshot carries, and its reward.</summary>
sealed class TaskBar : Module
{
    /// <summary>
    /// The tutorial ends by pointing at the bar, which must be there by then: from this step, or as soon as the lord is back from the
    /// tutorial's map battle, before the game has reported the steps after it.
    /// </summary>
    const int ShownFromStep = 22;

    const int Experience = 10, LongestStep = 40;

    /// <summary>The village is busy and seen from afar, so the hand is larger there than in a window.</summary>
    const double VillageScale = 1.5;

    public override void Equip(Request request, StartAs start)
    {
        if (start == StartAs.Veteran)
            request.Player.GuidedTasksDone = GuidedChain.All.TakeWhile(task => task.Trail is not []).Count();
    }

    public override void Notice(Request request, Deed deed, int count) => request.Player.Deeds[deed] = request.Player.Done(deed) + count;

    public override void Snapshot(Request request, Fields snapshot)
    {
        snapshot.Section("u")["tsc"] = request.Player.GuidedTasksDone;
        snapshot["task"] = Current(request.Player) is { } task ? Describe(request, task) : new Fields { ["on"] = 0 };
    }

    [Action("tascol")]
    static object Collect(Request request)
    {
        var player = request.Player;
        if (Current(player) is not { } task || !task.IsDone(player))
            throw new Refusal("این وظیفه هنوز انجام نشده است", "That task is not done yet");
        player.GuidedTasksDone++;
        player.Give(task.Reward);
        player.GiveExperience(Experience);
        return new { ok = 1 };
    }

    [Action("tasks")]
    static object ReportStep(Request request)
    {
        request.Player.ReportedTaskStep = string.Concat(request.Text("step").Take(LongestStep));
        return "ok";
    }

    static GuidedTask? Current(Player player)
    {
        var task = player.TutorialStep >= ShownFromStep || player.BattlesFought > 0 ? GuidedChain.All.ElementAtOrDefault(player.GuidedTasksDone) : null;
        return task != null && player.Level < task.Level && !task.IsDone(player) ? GuidedChain.WayTo(task) : task;
    }

    static Fields Describe(Request request, GuidedTask task)
    {
        var (player, done) = (request.Player, task.IsDone(request.Player));
        var trail = task.Trail.Select(stop => stop.Replace("{level}", $"{player.MapLevelsWon}").Replace("{card}", $"{Pupil(player)?.Index}")).ToList();
        return new Fields
        {
            ["on"] = 1,
            ["col"] = done ? 1 : 0,
            ["tx"] = request.Say(task.Text),
            ["co"] = $"{Math.Min(task.Progress(player), task.Goal)}/{task.Goal}",
            ["txc"] = done ? "#8BC34A" : "#FFD45E",
            ["it"] = (int)task.Reward.Item,
            ["po"] = PointAt(trail.FirstOrDefault(""), VillageScale),
            ["stp"] = trail.Skip(1).Select(stop => stop.Split('/')).Select(path => PointAt(path[1]).Prepend(path[0])).ToList(),
            ["ty"] = $"hand-{task.Key}-",
        };
    }

    /// <summary>[name, scale, x, y]: a little above the middle, so that the fingertip leaves a caption readable.</summary>
    static object[] PointAt(string name, double scale = 1) => [name, scale, 0, 12];

    /// <summary>The strongest card for which a sacrifice of its colour is at hand, or else the strongest of all.</summary>
    static Card? Pupil(Player player) => player.BestTeam()
        .MaxBy(card => (player.Cards.Exists(other => other != card && other.Kind.Colour == card.Kind.Colour), card.Stats.Power));
}

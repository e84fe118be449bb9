namespace Tarnaval.Game.Guidance;

// PENDING
public sealed class TaskManagerPopup : QuorPopup
{
    public static TaskManagerPopup? instance => World.Current.Instance<TaskManagerPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}

namespace Tarnaval.Game.Guidance;

// PENDING
public sealed class TaskManager : View
{
    public static TaskManager? instance => World.Current.Instance<TaskManager>();

    protected override Node Build() => new();
}

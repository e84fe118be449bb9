using Tarnaval.Server;

namespace Tarnaval.Tools.Tours;

/// <summary>The task bar with its hand, the two pages of the tasks, and the daily bonus.</summary>
sealed class TasksTour : Tour
{
    protected override void Walk()
    {
        Begin().Arrange(player => (player.GuidedTasksDone, player.Farms[0].Level) = (0, 0)).Reveal("Farm1").Wait(2);
        Shot<TaskManager>();
        Game.Tap("Farm1").Wait(1);
        Shot<TaskManager>("Popup");
        Game.Tap("Upgrade").WaitUntil(() => Game.CanTap("CoolectBt")).WaitUntil(() => Game.Named("TaskBar/TaskPointer").Any());
        Shot<TaskManager>("Done", after: .3f);

        Game.Arrange(player => player.DeedsToday[Deed.DrawCard] = player.DeedsToday[Deed.RunCave] = 1).Tap("ShowTaskManagerPopup").Tap("Task3/Collectt");
        Shot<TaskManagerPopup>("Daily");
        Game.Tap("ShowWeekly");
        Shot<TaskManagerPopup>("Weekly");
        Game.BackToVillage().PassTime(TimeSpan.FromDays(1));
        Shot<BonusPopup>();

        // The command centre's task: the hand on the upgrade leaves the new capacity in sight.
        Begin(StartAs.Graduate).Arrange(player => player.GuidedTasksDone = 6).Wait(2).Tap("MarkazFarmandehi");
        Shot<TownHallPopup>("Task", after: 1);
    }
}

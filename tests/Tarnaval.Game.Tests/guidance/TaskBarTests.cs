/*
 * Checks the bar of guided tasks: where its hand points, when its button can be tapped, and what a
 * collect pays. Most tests begin from AtFirstTask and arrange the account on the server to choose
 * the task and its progress. They then wait before looking, since the bar and its pointer follow a
 * change only after a moment.
 */
namespace Tarnaval.Game.Tests.Guidance;

public class TaskBarTests
{
    [Fact]
    public void The_hand_leads_to_the_farm_and_the_reward_is_given_once()
    {
        using var game = AtFirstTask();
        Assert.Contains("0/1", game.Texts<TaskManager>());
        Assert.Single(game.Named("Farm1/TaskPointer"));
        Assert.Single(game.Tap("Farm1").Wait(3).Named("Upgrade/hand-farm-0"));

        // Read after the upgrade has been paid for, so the 300 coins below are the reward alone.
        var coins = game.Tap("Upgrade").Saved.Count(Item.Coins);
        game.WaitUntil(() => game.Named("TaskBar/TaskPointer").Any()).Tap("CoolectBt").Wait(2);
        Assert.Equal("cc0d=tascol", game.Network.Sent("tascol").Single().Own);
        Assert.Equal((coins + 300, 1), (QuorPrefs.GetInt("uco"), QuorPrefs.GetInt("tsc")));
        Assert.Contains("Collect2", game.Sounds);

        // The sawmill stands already, so the next task is done as it arrives.
        game.Tap("CoolectBt").Wait(2).Find<TaskManager>().Collect();
        Assert.Equal(2, game.Settle().Saved.GuidedTasksDone);
        Assert.Equal("این وظیفه هنوز انجام نشده است", game.Toasts.Single());
    }

    /// <summary>
    /// The farm already stands at level 1, so the task can be collected at once and the refusal is
    /// the only thing in the way.
    /// </summary>
    [Fact]
    public void A_refused_collect_is_silent_and_offered_again()
    {
        using var game = AtFirstTask().Arrange(player => player.Farms[0].Level = 1);
        game.Network.Refuse("tascol");
        Assert.True(game.Tap("CoolectBt").Wait(2).CanTap("CoolectBt"));
        Assert.DoesNotContain("Collect2", game.Sounds);
    }

    /// <summary>
    /// The edited task puts the pointer inside the farm's popup, and closing the popup removes the
    /// pointer's parent. One pointer must still turn up on the farm afterwards.
    /// </summary>
    [Fact]
    public void The_pointer_outlives_the_popup_that_it_was_placed_in()
    {
        using var game = AtFirstTask().Tap("Farm1");
        QuorPrefs.Task["po"] = Json.Array("Upgrade", 1, 0, 0);
        Assert.Single(game.Wait(2).Named("Upgrade/TaskPointer"));
        Assert.Single(game.Back().Wait(2).PassTime(TimeSpan.Zero).Wait(2).Named("Farm1/TaskPointer"));
    }

    [Fact]
    public void A_card_put_in_the_clans_tower_finishes_its_task_at_once()
    {
        // The number of tasks already done, so the tower's task is the next one on the bar.
        const int TowerTask = 28;
        using var game = GameDriver.AtVillage().Arrange(player => player.GuidedTasksDone = TowerTask);
        var best = game.Saved.Cards.MaxBy(card => card.Stats.Power)!;
        Assert.False(game.Wait(3).CanTap("CoolectBt"));
        game.Reveal("BorjeEtehad").Tap("BorjeEtehad").Tap("ChooseCard1").Wait(1).Tap($"Card{best.Index}");
        Assert.True(game.Back().Wait(3).CanTap("CoolectBt"));
    }

    [Fact]
    public void The_bar_goes_when_the_chain_has_ended()
    {
        using var game = AtFirstTask().Arrange(player => player.GuidedTasksDone = 1000).Wait(2);
        Assert.Empty(game.Texts<TaskManager>());
        Assert.Empty(game.Named("TaskPointer"));
    }

    /// <summary>
    /// No task done and a farm at level 0, which the bar shows as 0/1. A farm at level 1 would
    /// complete the task before the test begins.
    /// </summary>
    static GameDriver AtFirstTask() =>
        GameDriver.AtVillage().Arrange(player => (player.GuidedTasksDone, player.Farms[0].Level) = (0, 0)).Reveal("Farm1").Wait(2);
}

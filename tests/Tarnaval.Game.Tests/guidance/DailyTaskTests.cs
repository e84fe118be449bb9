/*
 * Follows the task popup from a deed done in the shop to the chests its points open, and checks
 * refusals and the daily and weekly resets. Rewards are measured as differences between two saved
 * states, and the requests sent show that each collection went through the server.
 */
namespace Tarnaval.Game.Tests.Guidance;

public class DailyTaskTests
{
    [Fact]
    public void A_real_deed_finishes_a_task_whose_points_open_a_daily_and_a_weekly_chest()
    {
        using var game = GameDriver.AtVillage().Tap("OpenShop").Tap("CardPack/Buy").Wait(4).Restart().ReachVillage();
        // Taken after the card pack was paid for, so its price does not distort the rewards
        // counted below.
        var before = game.Saved;
        Assert.True(HomeManager.instance!.Menu.TaskRed.Shown);
        game.Tap("ShowTaskManagerPopup");
        Assert.Equal("Task3", game.Find<TaskManagerPopup>().Tree().OfType<DTask>().First().Name);
        // The chest is still shut here. Collecting Task3 brings the missing points, so the order
        // of the two taps below matters.
        Assert.False(game.CanTap("DailyChest0/Collect"));

        game.Tap("Task3/Collectt").Tap("DailyChest0/Collect");
        Assert.Empty(game.Named("Task3"));
        Assert.Single(game.Named("DailyChest0/Collected"));
        game.Tap("ShowWeekly").Tap("WeeklyChest1/Collect");

        // Distinct because the popup may ask for the same data more than once. The order still
        // shows task, daily chest, weekly chest.
        Assert.Equal(
            ["cc0d=taskm&ccto=data&chatmess=0", "cc0d=taskm&id=3&ccto=coltd", "cc0d=taskm&id=0&ccto=cold", "cc0d=taskm&id=1&ccto=colw"],
            game.Network.Requests.Select(request => request.Own).Where(own => own.StartsWith("cc0d=taskm", StringComparison.Ordinal)).Distinct());
        // The sum of all three collections: the task, the daily chest and the weekly chest.
        Assert.Equal([10, 1000, 2], new[] { Item.MagicPowder, Item.Coins, Item.SilverToken }.Select(item => game.Saved.Count(item) - before.Count(item)));
        Assert.False(HomeManager.instance.Menu.TaskRed.Shown);
    }

    [Fact]
    public void What_is_not_earned_or_was_collected_already_is_refused()
    {
        using var game = GameDriver.AtVillage().Tap("ShowTaskManagerPopup");
        var (popup, before) = (game.Find<TaskManagerPopup>(), game.Saved);
        // Calls the popup directly, past its buttons. Id 99 is no task, and Task6 is already
        // collected on this day, which is why the theory below finds it listed only once the daily
        // points are back at 0. The chests lack their points.
        foreach (var collect in (Action[])[() => popup.ColTD(0), () => popup.ColTD(6), () => popup.ColTD(99), () => popup.ColD(0), () => popup.ColW(0)])
        {
            game.Toasts.Clear();
            collect();
            Assert.Single(game.Settle().Toasts);
        }

        Assert.Equal(before.ItemCounts, game.Saved.ItemCounts);
    }

    /// <summary>
    /// The saved player starts with 10 daily and 290 weekly points. One day on, only the daily ones
    /// are gone. Five days after Monday a new week has begun too, so both are 0.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 290)]
    [InlineData(1, 0, 290)]
    [InlineData(5, 0, 0)]
    public void Points_start_again_with_the_day_and_the_week(int daysAfterMonday, int day, int week)
    {
        using var game = GameDriver.AtVillage().SkipDays(daysAfterMonday).Tap("ShowTaskManagerPopup");
        Assert.Contains($"{day}/110", game.Texts<TaskManagerPopup>());
        // The same 14:29 is expected in all three cases, since skipping whole days leaves the time
        // of day alone.
        Assert.Contains(game.Texts<TaskManagerPopup>(), text => text.StartsWith("14:29:", StringComparison.Ordinal));
        Assert.Equal(day == 0, game.Named("Task6").Any());
        Assert.Contains($"{week}/600", game.Tap("ShowWeekly").Texts<TaskManagerPopup>());
    }
}

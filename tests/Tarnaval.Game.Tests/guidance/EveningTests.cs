/*
 * Plays a new game from the tutorial onwards with a ScriptedLord who runs one errand after another
 * until the last farm is built. It guards the game's pace: a change to prices, rewards or battles
 * that stalls the lord shows up as too many errands or hours.
 */
using Xunit.Abstractions;

namespace Tarnaval.Game.Tests.Guidance;

public class EveningTests(ITestOutputHelper output)
{
    [Fact]
    public void A_new_lord_who_follows_the_tasks_opens_the_whole_village_and_wins_two_lands_in_an_evening()
    {
        using var game = new GameDriver(new() { Start = StartAs.New });
        var began = game.Clock.GetUtcNow();
        var lord = new ScriptedLord(game.ReachVillage().PlayTutorial());
        for (var errands = 0; game.Saved.Farms[^1].Level == 0; errands++)
        {
            // Hours on the game's own clock, including time skipped to regain energy. The line is
            // written before the limits are checked, so the log also shows the state that broke
            // them.
            var (saved, hours) = (game.Saved, (game.Clock.GetUtcNow() - began).TotalHours);
            output.WriteLine($"{hours:0.00} h, level {saved.Level}, power {saved.Power}, {saved.BattlesFought} battles, map {saved.MapLevelsWon}: {lord.Task}");
            Assert.True(errands < 200 && hours < 5, $"The evening is over, and the lord is still at \"{lord.Task}\".");
            lord.RunErrand();
        }

        Assert.InRange(game.Saved.MapLevelsWon, 20, 60);
        Assert.All(GamesManager.instance!.bbadges, badge => Assert.Equal(BBadge.Open, badge.clik));
        Assert.All(["ShowGharatPopup", "ShowEventsPopup", "ShowTaskManagerPopup", "ShowBonusPopup", "CBtt"], name => Assert.True(game.CanTap(name), name));
    }
}

/*
 * Runs the popup rehearsal in a settled village and compares the counts of nodes, requests and
 * sounds before and after, so that it leaves no trace a player could notice.
 */
namespace Tarnaval.Game.Tests.Ui;

public class PopupRehearsalTests
{
    [Fact]
    public void Rehearsing_the_popups_opens_none_sends_nothing_and_makes_no_sound()
    {
        using var game = GameDriver.AtVillage().Wait(3);
        var before = (game.World.Canvas.Tree().Count(), game.Network.Requests.Count, game.Sounds.Count);
        var errands = 0;
        (game.World.WarmsCaches, game.World.InBackground) = (true, _ => Task.FromResult(++errands));

        PopupRehearsal.Run(game.World);
        game.Step();

        Assert.Equal(1, errands);
        Assert.Equal(before, (game.World.Canvas.Tree().Count(), game.Network.Requests.Count, game.Sounds.Count));
        Assert.True(game.CanTap("ShowCardsPopup"));
    }
}

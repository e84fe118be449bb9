/*
 * Checks that the game's copy of the server's time stays within a second of the simulated clock
 * while videos and a store sheet cover the game. Each gap is measured straight after a sheet
 * closes, and once more after five seconds of ordinary play.
 */
namespace Tarnaval.Game.Tests.Core;

public class ServerClockTests
{
    /// <summary>The game stands still under the phone's own screens, but the server's time does not.</summary>
    [Fact]
    public void The_server_clock_keeps_up_with_the_server_through_videos_and_store_sheets()
    {
        using var game = GameDriver.AtVillage().Tap("OpenShop").Tap("ShowEnergys");
        long Behind() => game.Clock.GetUtcNow().ToUnixTimeSeconds() - QuorPrefs.ServerTime;
        var frames = game.World.Frame;

        for (var video = 0; video < 3; video++)
        {
            game.Tap("ShowVideoAd").Wait(VideoSheet.Seconds).Tap("Collect");
            Assert.InRange(Behind(), -1, 1);
        }

        game.Tap("ShowCrystals").Tap("CrystalPack/Buy").Wait(40).Tap("Cancel");
        Assert.InRange(Behind(), -1, 1);
        // Proves the game really stood still: the frames drawn must be at most half of what the
        // waiting time would give at full speed.
        Assert.InRange(game.Wait(5).World.Frame - frames, 0, (VideoSheet.Seconds * 3 + 40) * World.StepsPerSecond / 2);
        Assert.InRange(Behind(), -1, 1);
    }
}

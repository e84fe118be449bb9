namespace Tarnaval.Game.Tests.Village;

public class VillageCameraTests
{
    [Fact]
    public void The_camera_is_free_in_whichever_of_the_first_frames_a_popup_closes()
    {
        using var game = GameDriver.AtVillage();
        for (var frames = 0; frames < 12; frames++)
        {
            game.World.Scenes.Load(SceneNames.Home);
            game.Step();
            QuorPlugins.ShowGItemsPopup();
            game.Wait(frames * World.StepSeconds).Back();
            // A request in flight holds a popup open.
            if (game.IsOpen<GItemsPopup>())
                game.Back();
            Assert.True(game.Find<HomeManager>().TCam, $"closed after {frames} frames");
        }
    }
}

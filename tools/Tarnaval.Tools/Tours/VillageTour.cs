using Tarnaval.Server;

namespace Tarnaval.Tools.Tours;

/// <summary>The village of a beginner and of a veteran, and its plain buildings.</summary>
sealed class VillageTour : Tour
{
    protected override void Walk()
    {
        Begin(StartAs.Graduate);
        Shot("Home-new", after: 2);
        Game.Reveal("Farm1").Tap("Farm1");
        Shot<UniUpgradePopup>();

        Begin().Arrange(player => player.Energy = 42);
        Shot("Home", after: 4);
        Game.Tap("MarkazFarmandehi");
        Shot<TownHallPopup>();
        Game.Tap("TownHallPopup/Exit").Tap("Anbar");
        Shot<GItemsPopup>();
        Game.Tap("GItemsPopup/Exit").Tap("EventChest1");
        Shot<ItemBoxPopup>();
        // The news take the bonus's place once that has nothing left to give.
        Game.Tap("ItemBoxPopup/Exit").Tap("ShowBonusPopup").Tap("vd3/Col").Restart().ReachVillage().Tap("ShowNewUpdatePopup");
        Shot<NewUpdatePopup>();

        Game.Tap("NewUpdatePopup/Exit").Drag(new(-300, 200), new(300, -50)).Drag(new(0, -200), new(0, 200)).Tap("Farm2/Collect");
        Shot("Home-farms", after: 0);
        Game.Drag(new(400, 100), new(-400, -200)).World.Input.Wheel(new(200, 50), 3);
        Shot("Home-near", after: 1.5f);

        QuorPrefs.SetString("warrez", "lose");
        QuorPrefs.SetInt("fpw", 0);
        Game.World.Scenes.Load(SceneNames.Home);
        Shot<LosePopup>();
    }
}

namespace Tarnaval.Game;

/// <summary>Puts the game into a world whose phone services are in place.</summary>
public static class TarnavalGame
{
    public static void Install(World world, GameSettings settings)
    {
        // The game writes numbers for the wire and for its saves, and turns digits Persian itself.
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.InvariantCulture;
        world.Provide(settings);
        world.Input.HoldsBack = QUORHelp.HoldsBack;
        world.Scenes.Add(SceneNames.Logo, () => new Logo());
        world.Scenes.Add(SceneNames.Splash, () => new SplashManager());
        world.Scenes.Add(SceneNames.Home, () => new HomeManager(), HomeManager.Preload(world));
        world.Scenes.Add(SceneNames.War, () => new WarManager(), WarManager.Preload);
        world.Scenes.Load(SceneNames.Logo);
    }
}

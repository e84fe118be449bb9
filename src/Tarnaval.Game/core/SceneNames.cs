namespace Tarnaval.Game.Core;

/// <summary>The game's scenes, and the canvases that each has for the popups.</summary>
public static class SceneNames
{
    public const string Logo = "Logo", Splash = "Splash", Home = "Home", War = "War";

    /// <summary>The lower canvas: the village's controls and its own screens.</summary>
    public const string OverlayCanvas = "Canvas overlay";

    /// <summary>The upper canvas: dialogs, toasts and most popups.</summary>
    public const string TopCanvas = "OverAllCanvas";
}

namespace Tarnaval.Game.Guidance;

/// <summary>The help and support buttons, which open the server's pages in the web view.</summary>
public static class HelpBt
{
    /// <summary>A question mark, named "OpenHelp", that opens one page of the help.</summary>
    public static Button For(string page, float size = 56) => Kit.PictureButton("kit/help", () => OpenHelp(page), size).Named(nameof(OpenHelp));

    public static void OpenHelp(string page) =>
        QuorPlugins.OpenWebPop(QuorPrefs.GetText("helpurl") is { Length: > 0 } help ? help + page : "", syncafter: false);

    public static void OpenSupport() => QuorPlugins.OpenWebPop(QuorPrefs.GetText("supli"), syncafter: false);
}

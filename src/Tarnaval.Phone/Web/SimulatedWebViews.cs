/*
 * Adds web views, hidden at first, to the root of the game's scenes, and shares among them one
 * background warm-up that the first Create starts and each view awaits before it loads.
 */
namespace Tarnaval.Phone;

public sealed class SimulatedWebViews(World game, string dataFolder) : IWebViews
{
    Task? warmedUp;

    public string PackagedFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "pages");

    /// <summary>
    /// Made absolute because PageLoad compares it with the start of full paths.
    /// </summary>
    public string WritableFolder { get; } = Path.GetFullPath(Path.Combine(dataFolder, "pages"));

    public WebView Create(WebViewOptions options) =>
        game.Scenes.Root!.Add(new SimulatedWebView(options, WritableFolder, warmedUp ??= game.InBackground(WarmUp)).Hidden());

    /// <summary>The parser and the script engine take a good while over their first page.</summary>
    static void WarmUp() => new Page(new Uri("about:blank"), $"""
        <script>{Sandbox.Prelude}</script>
        <body><script>document.body.appendChild(document.createElement('a')).addEventListener('click', () => navigator.userAgent);</script>
        """).Dispose();
}

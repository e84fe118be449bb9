namespace Tarnaval.Phone;

public sealed class SimulatedWebViews(World game, string dataFolder) : IWebViews
{
    public string PackagedFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "pages");

    public string WritableFolder { get; } = Path.GetFullPath(Path.Combine(dataFolder, "pages"));

    public WebView Create(WebViewOptions options) => game.Scenes.Root!.Add(new SimulatedWebView(options, WritableFolder).Hidden());
}

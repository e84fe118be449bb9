namespace Tarnaval.Phone;

// PENDING: pages are not drawn yet.
public sealed class SimulatedWebView(WebViewOptions options) : WebView
{
    public override int Progress => 0;

    public override void LoadURL(string url) => World.Post(() => options.Error?.Invoke("Not supported"));

    public override void EvaluateJS(string script) { }
}

using AngleSharp.Html.Dom;

namespace Tarnaval.Phone;

/// <summary>A small browser: it fetches real pages, runs their scripts, and draws them plainly under a tool bar.</summary>
/// <param name="options">Its owner's wishes and handlers.</param>
/// <param name="folder">The one folder that files may come from.</param>
/// <param name="warmedUp">Ends when a page can be opened without holding the game up.</param>
public sealed partial class SimulatedWebView(WebViewOptions options, string folder, Task warmedUp) : WebView, IBackable
{
    const float ZoomStep = .125f, LeastZoom = .875f, MostZoom = 1.5f;

    readonly Stack<string> history = new();
    PageLoad? load, shown;
    PageLayout? layout;
    Job? loading;
    int fingerprint;

    public override int Progress => load?.Progress ?? 0;

    Page? Page => shown?.Page;

    public override void LoadURL(string url) => Open(new Visit(url));

    public override void EvaluateJS(string script) => Page?.Evaluate(script);

    protected override void OnCreate() => Add(Build()).Solid();

    protected override void OnUpdate()
    {
        (progressLine.Active, progressLine.Scale) = (Progress is > 0 and < 100, new(Progress / 100f, 1));
        back.Alpha = history.Count > 0 ? 1 : .35f;
        if (Page is not { } page)
            return;
        page.Step();
        if (page.Touched)
            Redraw(page);
        while (page.Messages.TryDequeue(out var message))
            Tell(options.Message, message);
        if (page.Destination is { } destination)
            Follow(page, destination);
    }

    protected override void OnDestroy() => Page?.Dispose();

    void Open(Visit visit, Uri? from = null)
    {
        loading?.Cancel();
        Tell(options.Started, visit.Url);
        loading = Run(Load(load = new PageLoad(World.Service<IHttp>(), folder), visit, from));
    }

    IEnumerable<Wait> Load(PageLoad next, Visit visit, Uri? from)
    {
        yield return Wait.Until(() => warmedUp.IsCompleted);
        foreach (var wait in next.Run(visit))
            yield return wait;
        if (next.Error is { } error)
        {
            Tell(options.Error, error);
            yield break;
        }

        if (from != null)
            history.Push(from.AbsoluteUri);
        Page?.Dispose();
        (shown, fingerprint, scroll.Offset) = (next, 0, 0);
        Tell(options.Loaded, visit.Url);
    }

    void Follow(Page page, Visit destination)
    {
        page.Destination = null;
        if (PageLoad.Resolve(page.Address, destination.Url) is { Scheme: "http" or "https" or "file" })
            Open(destination, from: page.Address);
    }

    void Click(IHtmlElement element)
    {
        if (Page is not { } page)
            return;
        layout?.CommitFields();
        page.Click(element);
        // Only a tap, and no script by itself, may open the mail program.
        if (page.Destination?.Url is { } url && url.StartsWith("mailto:", StringComparison.Ordinal))
            World.Service<IIntents>().OpenUrl(url);
    }

    void Redraw(Page page)
    {
        page.Touched = false;
        title.Text = string.Concat((page.Document?.Title ?? "").Take(60));
        if (page.Document?.Body is not { } body || fingerprint == (fingerprint = PageLayout.Fingerprint(body)))
            return;
        layout?.CommitFields();
        layout = new PageLayout(shown!.Pictures, Click);
        sheet.Color = new InlineStyle(body).Background ?? SheetKit.Paper;
        paper.Clear();
        paper.Add(layout.Build(body));
        overlay.Clear();
        overlay.Add(layout.Fixed);
    }

    void Tell(Action<string>? handler, string text) => World.Post(() =>
    {
        if (!Doomed && !Destroyed)
            handler?.Invoke(text);
    });

    void GoBack()
    {
        if (history.TryPop(out var url))
            LoadURL(url);
    }

    void ZoomIn() => paper.Zoom = Math.Min(MostZoom, paper.Zoom + ZoomStep);

    void ZoomOut() => paper.Zoom = Math.Max(LeastZoom, paper.Zoom - ZoomStep);

    void CloseView() => Tell(options.Message, "close");

    /// <summary>The page is closed by the back key as by its own close button, when it has one; the game's own button answers otherwise.</summary>
    public bool Back()
    {
        if (options.CloseButton)
            CloseView();
        return options.CloseButton;
    }
}

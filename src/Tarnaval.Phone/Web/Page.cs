using System.Text;
using AngleSharp;
using AngleSharp.Browser;
using AngleSharp.Common;
using AngleSharp.Dom;
using AngleSharp.Html.Dom;
using AngleSharp.Io;
using AngleSharp.Js;
using Jint;

namespace Tarnaval.Phone;

/// <summary>Where a page wants to go.</summary>
/// <param name="Url">Absolute.</param>
/// <param name="Form">The fields to post; null for a plain request.</param>
sealed record Visit(string Url, IReadOnlyList<KeyValuePair<string, string>>? Form = null);

/// <summary>
/// A document with its scripts. They run only inside this class's methods, on the caller's thread and within a
/// <see cref="ScriptBudget"/>. The document has no loader, so its only ways out are <see cref="Messages"/> and <see cref="Destination"/>.
/// </summary>
sealed class Page : IDisposable, INavigationHandler, IEventLoop
{
    const int DeepestCalls = 200, MostMessages = 100;

    readonly ScriptBudget budget = new();
    readonly PageTimers timers = new();
    readonly IBrowsingContext context;
    int? runningOn;

    public Page(Uri address, string html)
    {
        Address = address;
        context = BrowsingContext.New(Configuration.Default
            .WithJs(new JsScriptingOptions { MaxCallStackDepth = DeepestCalls })
            .With(new EngineCreator(CreateEngine))
            .WithOnly<INavigationHandler>(this)
            .WithEventLoop(this));
        Run(() => _ = context.OpenAsync(response => response.Address(address).Header(HeaderNames.ContentType, "text/html; charset=utf-8").Content(html)));
    }

    public Uri Address { get; }

    public IDocument? Document => context.Active;

    /// <summary>What the scripts have sent through the bridge.</summary>
    public Queue<string> Messages { get; } = new();

    /// <summary>Set by a link, a form or a script.</summary>
    public Visit? Destination { get; set; }

    /// <summary>Whether a script may have changed the document.</summary>
    public bool Touched { get; set; }

    public void Evaluate(string script) => Run(() => Document?.ExecuteScript(script));

    public void Click(IHtmlElement element) => Run(element.DoClick);

    public void Step()
    {
        foreach (var callback in timers.Step())
            Run(callback);
    }

    public void Dispose() => Run(context.Dispose);

    bool INavigationHandler.SupportsProtocol(string protocol) => true;

    Task<IDocument> INavigationHandler.NavigateAsync(DocumentRequest request, CancellationToken token)
    {
        Destination = new Visit(request.Target.Href, request.Method == AngleSharp.Io.HttpMethod.Post ? FieldsOf(request.Body) : null);
        return Task.FromResult(Document!);
    }

    /// <summary>Work runs at once. What comes from outside <see cref="Run"/> was set off by the wall clock, and is dropped.</summary>
    ICancellable IEventLoop.Enqueue(Action<CancellationToken> action, TaskPriority priority)
    {
        if (runningOn == Environment.CurrentManagedThreadId)
            action(CancellationToken.None);
        return new Finished();
    }

    void IEventLoop.Spin() { }

    void IEventLoop.CancelAll() { }

    static List<KeyValuePair<string, string>> FieldsOf(Stream body)
    {
        var fields = System.Web.HttpUtility.ParseQueryString(new StreamReader(body, Encoding.UTF8).ReadToEnd());
        return [.. fields.AllKeys.OfType<string>().SelectMany(name => fields.GetValues(name)!.Select(value => KeyValuePair.Create(name, value)))];
    }

    Jint.Engine CreateEngine(IWindow window, Options options)
    {
        var engine = new Jint.Engine(budget.Limit(options));
        Sandbox.Install(engine, timers, Send);
        return engine;
    }

    void Send(string message)
    {
        if (Messages.Count < MostMessages)
            Messages.Enqueue(message);
    }

    void Run(Action work)
    {
        // Without a context to return to, whatever the library awaits goes on at once.
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        (runningOn, Touched) = (Environment.CurrentManagedThreadId, true);
        budget.Refill();
        try
        {
            work();
        }
        catch (Exception)
        {
            // As in any browser, a page's faults are its own.
        }
        finally
        {
            runningOn = null;
            SynchronizationContext.SetSynchronizationContext(outer);
        }

        if (budget.Spent)
            timers.Clear();
    }

    sealed class Finished : ICancellable
    {
        public bool IsCompleted => true;

        public bool IsRunning => false;

        public void Cancel() { }
    }
}

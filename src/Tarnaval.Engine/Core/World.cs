using System.Collections.Concurrent;
using SkiaSharp;

namespace Tarnaval.Engine;

/// <summary>One running program: its scenes, clock, random source and services. It advances in fixed steps, never by the wall clock.</summary>
public sealed class World
{
    public const int StepsPerSecond = 50;
    public const float StepSeconds = 1f / StepsPerSecond;

    /// <summary>The canvas that layouts are made for. A screen of another shape shows more along one axis.</summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    [ThreadStatic] static World? current;

    readonly Dictionary<Type, object> services = [];
    readonly ConcurrentQueue<Action> posted = new();
    readonly List<Behaviour> starting = [], updating = [];
    readonly List<Node> doomed = [];

    /// <summary>The shown objects that are <see cref="Node.Opaque"/>.</summary>
    readonly List<Node> opaques = [];
    readonly Painter painter = new();

    public World(Vector2 screenPixels, int? seed = null)
    {
        current = this;
        Random = seed is { } value ? new Random(value) : new Random();
        (Scheduler, Tweens, Scenes, Input) = (new(this), new(this), new(this), new(this));
        ScreenPixels = screenPixels;
        Canvas = new Node(Stage = new Node());
        MatchHeight = screenPixels.X / screenPixels.Y >= ReferenceSize.X / ReferenceSize.Y;
        Canvas.JoinScene();
    }

    /// <summary>The world whose code is running on this thread.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    /// <summary>The root of the tree. What is added here directly outlives the scenes and is drawn above them.</summary>
    public Node Canvas { get; }

    public Scenes Scenes { get; }

    public Tweens Tweens { get; }

    public InputRouter Input { get; }

    public Mixer Mixer { get; } = new();

    public Random Random { get; }

    /// <summary>The size of the screen at start-up, which fixes the canvas's proportions for the run.</summary>
    public Vector2 ScreenPixels { get; }

    /// <summary>Whether the canvas keeps the reference height and varies in width, or the other way round.</summary>
    public bool MatchHeight
    {
        get;
        set
        {
            field = value;
            Canvas.SetRootExtent(ScreenPixels * (value ? ReferenceSize.Y / ScreenPixels.Y : ReferenceSize.X / ScreenPixels.X));
        }
    }

    /// <summary>The screen's pixels for one unit of the canvas when it was last drawn: the size to make bitmaps at ahead of time.</summary>
    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>Rows and grids start on the right, and so do texts that are aligned to the start.</summary>
    public bool RightToLeft { get; set; }

    /// <summary>The frames a second that the program asks of its window; 0 leaves it to the display.</summary>
    public int TargetFrameRate { get; set; }

    public long Frame { get; private set; }

    /// <summary>Seconds since the world began.</summary>
    public double Time => Frame / (double)StepsPerSecond;

    public bool QuitRequested { get; private set; }

    /// <summary>Hears of every exception that a callback throws. Unless this throws too, the world goes on.</summary>
    public Action<Exception> OnError { get; set; } = error => Console.Error.WriteLine(error);

    /// <summary>Runs work that only warms caches. A host without a window may skip it.</summary>
    public Func<Action, Task> InBackground { get; set; } = Task.Run;

    /// <summary>False where <see cref="InBackground"/> skips its work, so that nobody need prepare any.</summary>
    public bool WarmsCaches { get; set; } = true;

    /// <summary>Raised with true when the player turns to something else, and with false on their return.</summary>
    public event Action<bool>? PauseChanged;

    internal Node Stage { get; }

    internal Scheduler Scheduler { get; }

    internal SceneIndex Index { get; } = new();

    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T Service<T>() where T : class => (T)services[typeof(T)];

    /// <summary>The newest <typeparamref name="T"/> that has not been destroyed, shown or not. The engine's own widgets are not indexed.</summary>
    public T? Instance<T>() where T : Behaviour => Index.OfType(typeof(T)).FindLast(static behaviour => !behaviour.Destroyed) as T;

    /// <summary>Every shown <typeparamref name="T"/>, oldest first.</summary>
    public IEnumerable<T> FindAll<T>() where T : Behaviour => Index.OfType(typeof(T)).Where(behaviour => behaviour.Node.Shown).Cast<T>();

    /// <summary>The newest shown <typeparamref name="T"/>.</summary>
    public T? Find<T>() where T : Behaviour => Index.OfType(typeof(T)).FindLast(static behaviour => behaviour.Node.Shown) as T;

    /// <summary>The object of that name that was shown last.</summary>
    public Node? Find(string name) => Index.Named(name) is [.., var last] ? last : null;

    /// <summary>The shown objects with that tag, oldest first. The list is live: copy it before hiding or retagging its members.</summary>
    public IReadOnlyList<Node> Tagged(string tag) => Index.Tagged(tag);

    /// <summary>Runs <paramref name="action"/> on the world's thread in a later step. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void SetPaused(bool paused) => Post(() => PauseChanged?.Invoke(paused));

    public void Quit() => QuitRequested = true;

    /// <summary>Makes this the <see cref="Current"/> world of the calling thread.</summary>
    public void Enter() => current = this;

    public void Step()
    {
        Enter();
        Frame++;
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Guard(action);
        Input.Dispatch();
        StartNewcomers();
        for (var i = 0; i < updating.Count; i++)
        {
            if (updating[i] is { Enabled: true, Started: true, Node.Shown: true } behaviour)
                behaviour.Update();
        }

        Scheduler.Step();
        Tweens.Step();
        RemoveDoomed();
        Guard(Scenes, static scenes => scenes.SwitchIfDue());
        // So that nothing is drawn before its first run.
        StartNewcomers();
    }

    /// <param name="canvas">The screen.</param>
    /// <param name="viewport">The pixels that the canvas fills.</param>
    /// <param name="bitmapHeight">The height of viewport that bitmaps are made for, if not this one's.</param>
    public void Draw(SKCanvas canvas, SKRect viewport, float? bitmapHeight = null)
    {
        Enter();
        var scale = viewport.Height / Canvas.Extent.Y;
        PixelsPerUnit = (bitmapHeight ?? viewport.Height) / Canvas.Extent.Y;
        var saved = canvas.Save();
        canvas.ClipRect(viewport);
        painter.Begin(canvas, viewport);
        var toPixels = new Matrix3x2(scale, 0, 0, -scale, viewport.MidX, viewport.MidY);
        try
        {
            if (Curtain(toPixels, viewport) is { } curtain)
                painter.DrawOnlyFrom(curtain);
            Canvas.Draw(painter, new DrawState(toPixels, PixelsPerUnit, 1, 0, 0));
        }
        catch (Exception error)
        {
            OnError(error);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>The last of the shown <see cref="Node.Opaque"/> objects that hides the whole screen.</summary>
    Node? Curtain(Matrix3x2 toPixels, SKRect viewport)
    {
        Node? curtain = null;
        foreach (var node in opaques)
        {
            if ((curtain == null || node.DrawsAfter(curtain)) && node.HidesScreen(toPixels, viewport))
                curtain = node;
        }

        return curtain;
    }

    internal void ListOpaque(Node node, bool listed)
    {
        if (listed)
            opaques.Add(node);
        else
            opaques.Remove(node);
    }

    internal void Guard(Action action) => Guard(action, static call => call());

    internal void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception error)
        {
            OnError(error);
        }
    }

    internal void Enrol(Behaviour behaviour, bool starts, bool updates)
    {
        Index.Add(behaviour);
        if (starts)
            starting.Add(behaviour);
        if (updates)
            updating.Add(behaviour);
    }

    internal void DestroyAtEndOfStep(Node node) => doomed.Add(node);

    internal void Sweep()
    {
        updating.RemoveAll(static behaviour => behaviour.Destroyed);
        Index.Sweep();
    }

    void StartNewcomers()
    {
        for (var i = 0; i < starting.Count; i++)
        {
            if (starting[i] is { Enabled: true, Started: false, Node.Shown: true } behaviour)
                behaviour.Start();
        }

        starting.RemoveAll(static behaviour => behaviour.Started || behaviour.Destroyed);
    }

    void RemoveDoomed()
    {
        if (doomed.Count == 0)
            return;
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].RemoveNow();
        doomed.Clear();
        Sweep();
    }
}

using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnaval.Engine;

/// <summary>Something that lives in a scene, has a life cycle and owns timers: a <see cref="Engine.Node"/> or a <see cref="Component"/> on one.</summary>
public abstract class Behaviour
{
    static readonly ConcurrentDictionary<Type, (bool Starts, bool Updates)> Overrides = new();

    public World World { get; } = World.Current;

    /// <summary>The scene object that this is, or sits on.</summary>
    public virtual Node Node => (Node)this;

    /// <summary>Whether <see cref="OnUpdate"/> runs.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>True from the end of the frame in which the object was destroyed.</summary>
    public bool Destroyed { get; private set; }

    internal bool Created { get; private set; }

    internal bool Started { get; private set; }

    /// <summary>Runs <paramref name="action"/> once, later. Like every timer it goes on while the object is hidden and ends with it.</summary>
    public Job After(float seconds, Action action) => World.Scheduler.Call(this, action, seconds, period: null);

    /// <summary>Runs <paramref name="action"/> again and again, first after <paramref name="first"/> seconds.</summary>
    public Job Every(float period, Action action, float first = 0) => World.Scheduler.Call(this, action, first, period);

    /// <summary>Starts a timed routine, which runs up to its first wait at once.</summary>
    public Job Run(IEnumerable<Wait> routine) => World.Scheduler.Run(this, routine);

    /// <summary>Ends this object's delayed and repeating calls; its routines go on.</summary>
    public void CancelCalls() => World.Scheduler.CancelCalls(this);

    /// <summary>Hands <paramref name="apply"/> a value that moves from one number to another.</summary>
    public Tween TweenValue(float from, float to, float seconds, Action<float> apply, Ease ease = Ease.Linear) =>
        World.Tweens.Add(new Tween(this, TweenChannel.None, seconds, ease, () => t => apply(t == 1 ? to : float.Lerp(from, to, t))));

    public void CancelTweens() => World.Tweens.Cancel(this);

    /// <summary>Makes this the one that <see cref="World.Instance{T}"/> answers with, as it was when it was created.</summary>
    protected void Publish() => World.Index.Publish(this);

    /// <summary>Created: runs as soon as the object joins a scene, shown or not, and for a whole tree before any first run.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs after creation when the object is shown, and whenever it is shown again.</summary>
    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    /// <summary>First run: before the first update, so whoever made the object has had time to fill it.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs at every step of <see cref="World.StepSeconds"/> while the object is shown.</summary>
    protected virtual void OnUpdate() { }

    protected virtual void OnDestroy() { }

    internal void Create()
    {
        if (Created)
            return;
        Created = true;
        var (starts, updates) = Overrides.GetOrAdd(GetType(), type => (IsOverridden(type, nameof(OnStart)), IsOverridden(type, nameof(OnUpdate))));
        Started = !starts;
        World.Enrol(this, starts, updates);
        World.Guard(this, static behaviour => behaviour.OnCreate());
    }

    internal void Start()
    {
        Started = true;
        World.Guard(this, static behaviour => behaviour.OnStart());
    }

    internal void Update() => World.Guard(this, static behaviour => behaviour.OnUpdate());

    internal void SetShown(bool shown) => World.Guard(this, shown ? static behaviour => behaviour.OnShow() : static behaviour => behaviour.OnHide());

    internal void End()
    {
        if (Created)
            World.Guard(this, static behaviour => behaviour.OnDestroy());
        Destroyed = true;
        World.Index.NoteDestroyed(this);
    }

    static bool IsOverridden(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Behaviour);
}

namespace Tarnaval.Engine;

/// <summary>The scenes of a world, of which one runs at a time.</summary>
public sealed class Scenes(World world)
{
    readonly List<(string Name, Func<Node> Build, Func<Action>? Plan)> known = [];
    SceneLoad? pending;

    public string ActiveName { get; private set; } = "";

    /// <summary>The running scene's place in the order in which the scenes were added; -1 before the first.</summary>
    public int ActiveIndex { get; private set; } = -1;

    public Node? Root { get; private set; }

    /// <param name="name">What the scene is loaded by.</param>
    /// <param name="build">The scene's template.</param>
    /// <param name="prepare">Slow work that is worth doing before the scene opens. It runs on another thread and must not touch the world.</param>
    public void Add(string name, Func<Node> build, Action? prepare = null) => known.Add((name, build, prepare == null ? null : () => prepare));

    /// <summary>For a scene whose slow work depends on the world: <paramref name="plan"/> runs on its thread at each load and returns that work.</summary>
    public void Add(string name, Func<Node> build, Func<Action> plan) => known.Add((name, build, plan));

    /// <summary>Replaces the running scene at the end of the frame.</summary>
    public void Load(string name) => pending = new SceneLoad(IndexOf(name), Task.CompletedTask) { AllowActivation = true };

    /// <summary>Prepares a scene while the running one goes on. It opens once <see cref="SceneLoad.AllowActivation"/> is set.</summary>
    public SceneLoad LoadInBackground(string name)
    {
        var index = IndexOf(name);
        return pending = new SceneLoad(index, known[index].Plan is { } plan ? world.InBackground(plan()) : Task.CompletedTask);
    }

    internal void SwitchIfDue()
    {
        if (pending is not { AllowActivation: true, Progress: >= SceneLoad.Ready } load)
            return;
        pending = null;
        Root?.RemoveNow();
        world.Sweep();
        (ActiveIndex, ActiveName) = (load.Index, known[load.Index].Name);
        Root = known[load.Index].Build();
        world.Stage.Add(Root);
        load.IsDone = true;
    }

    int IndexOf(string name) => known.FindIndex(scene => scene.Name == name) is >= 0 and var index
        ? index
        : throw new ArgumentException($"There is no scene {name}.", nameof(name));
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits to be allowed in.</summary>
    public const float Ready = .9f;

    readonly Task preparation;

    internal SceneLoad(int index, Task preparation) => (Index, this.preparation) = (index, preparation);

    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : preparation.IsCompleted ? Ready : 0;

    internal int Index { get; }
}

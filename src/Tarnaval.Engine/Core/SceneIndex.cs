namespace Tarnaval.Engine;

/// <summary>Look-ups by name, tag and type. Every list is in the order in which its members joined it.</summary>
sealed class SceneIndex
{
    readonly Dictionary<string, List<Node>> names = [], tags = [];
    readonly Dictionary<Type, List<Behaviour>> types = [];

    /// <summary>The lists of <see cref="types"/> that hold something destroyed.</summary>
    readonly HashSet<List<Behaviour>> littered = [];

    public IReadOnlyList<Node> Named(string name) => names.GetValueOrDefault(name) ?? [];

    public IReadOnlyList<Node> Tagged(string tag) => ListOf(tags, tag);

    public List<Behaviour> OfType(Type type) => ListOf(types, type);

    public void SetListed(Node node, bool listed)
    {
        // Most nodes keep the name of a plain widget, which nobody looks for.
        if (node.Name != node.GetType().Name || !IsEngines(node.GetType()))
            Set(ListOf(names, node.Name));
        if (node.Tag is { } tag)
            Set(ListOf(tags, tag));

        void Set(List<Node> list)
        {
            if (listed)
                list.Add(node);
            else
                list.Remove(node);
        }
    }

    public void Add(Behaviour behaviour)
    {
        for (var type = behaviour.GetType(); !IsEngines(type); type = type.BaseType!)
            OfType(type).Add(behaviour);
    }

    public void Publish(Behaviour behaviour)
    {
        for (var type = behaviour.GetType(); !IsEngines(type); type = type.BaseType!)
            OfType(type).Remove(behaviour);
        Add(behaviour);
    }

    public void NoteDestroyed(Behaviour behaviour)
    {
        for (var type = behaviour.GetType(); !IsEngines(type); type = type.BaseType!)
            littered.Add(OfType(type));
    }

    /// <summary>Lets go of what has been destroyed.</summary>
    public void Sweep()
    {
        foreach (var list in littered)
            list.RemoveAll(static behaviour => behaviour.Destroyed);
        littered.Clear();
    }

    static bool IsEngines(Type type) => type.Assembly == typeof(Node).Assembly;

    static List<T> ListOf<TKey, T>(Dictionary<TKey, List<T>> lists, TKey key) where TKey : notnull =>
        lists.TryGetValue(key, out var list) ? list : lists[key] = [];
}

namespace Tarnaval.Engine;

/// <summary>An object of the scene tree. Later children are drawn above earlier ones.</summary>
public partial class Node : Behaviour
{
    readonly List<Node> children = [];
    List<Component>? components;
    string name;
    string? tag;
    bool active = true;

    public Node(params ReadOnlySpan<Node> children)
    {
        name = GetType().Name;
        foreach (var child in children)
            Add(child);
    }

    /// <summary>The name that look-ups use; the class name unless another is given.</summary>
    public string Name
    {
        get => name;
        set => Reindex(ref name!, value);
    }

    public string? Tag
    {
        get => tag;
        set => Reindex(ref tag, value);
    }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>The object's own switch; it shows only when all its parents do too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            if (layoutDirty || Parent?.ArrangesChildren == true)
                Parent?.InvalidateLayout();
            RefreshShown();
        }
    }

    /// <summary>In a running scene, and active together with all its parents.</summary>
    public bool Shown { get; private set; }

    /// <summary>True once <see cref="Destroy"/> was called on this very object.</summary>
    public bool Doomed { get; private set; }

    /// <summary>Adds a child on top of the others; one that has a parent is moved here and keeps its own <see cref="Position"/>.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.Detach();
        child.Parent = this;
        children.Add(child);
        InvalidateLayout();
        if (Destroyed)
            child.EndTree();
        else if (Created)
            child.JoinScene();
        return child;
    }

    /// <summary>Moves the object under another parent without moving it on screen.</summary>
    public void MoveUnder(Node parent)
    {
        var place = CanvasPosition;
        parent.Add(this).CanvasPosition = place;
    }

    /// <summary>Makes the object its parent's last child, which is drawn above the others.</summary>
    public void BringToFront()
    {
        if (Parent is not { } parent || parent.children[^1] == this)
            return;
        parent.children.Remove(this);
        parent.children.Add(this);
        if (parent.ArrangesChildren)
            parent.InvalidateLayout();
    }

    /// <summary>Orders the children by rising key, keeping ties; cheap when they are nearly in order already.</summary>
    public void SortChildren(Func<Node, float> key)
    {
        for (var i = 1; i < children.Count; i++)
        {
            var (child, order, j) = (children[i], key(children[i]), i);
            for (; j > 0 && key(children[j - 1]) > order; j--)
                children[j] = children[j - 1];
            children[j] = child;
        }
    }

    /// <summary>Removes the object with its children, timers and tweens at the end of the frame.</summary>
    public void Destroy()
    {
        if (Doomed || Destroyed)
            return;
        Doomed = true;
        World.DestroyAtEndOfStep(this);
    }

    /// <summary>Hides the children now and destroys them, so that new ones can take their places in the same frame.</summary>
    public void Clear()
    {
        foreach (var child in children.ToArray())
        {
            child.Active = false;
            child.Destroy();
        }
    }

    public T Attach<T>(T component) where T : Component
    {
        component.AttachTo(this);
        (components ??= []).Add(component);
        if (component is DrawEffect effect)
            effects = [.. effects, effect];
        if (Created)
            component.Create();
        if (Shown)
            component.SetShown(true);
        return component;
    }

    /// <summary>The object itself or its first component that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class => this as T ?? components?.Find(static component => component is T) as T;

    /// <summary>The object and everything under it, hidden or not, in drawing order.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>The object and its parents, nearest first.</summary>
    public IEnumerable<Node> Lineage()
    {
        for (var node = this; node != null; node = node.Parent)
            yield return node;
    }

    public override string ToString() => Name;

    internal void JoinScene()
    {
        CreateTree();
        RefreshShown();
    }

    internal void RemoveNow()
    {
        EndTree();
        Detach();
    }

    void CreateTree()
    {
        Create();
        for (var i = 0; i < components?.Count; i++)
            components[i].Create();
        for (var i = 0; i < children.Count; i++)
            children[i].CreateTree();
    }

    void RefreshShown()
    {
        var shown = active && Created && !Destroyed && (Parent?.Shown ?? this == World.Canvas);
        if (shown == Shown)
            return;
        Shown = shown;
        World.Index.SetListed(this, shown);
        if (Opaque)
            World.ListOpaque(this, shown);
        SetShown(shown);
        for (var i = 0; i < components?.Count; i++)
            components[i].SetShown(shown);
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshShown();
    }

    void EndTree()
    {
        if (Destroyed)
            return;
        if (Shown)
        {
            World.Index.SetListed(this, false);
            if (Opaque)
                World.ListOpaque(this, false);
        }

        Shown = false;
        End();
        for (var i = 0; i < components?.Count; i++)
            components[i].End();
        for (var i = 0; i < children.Count; i++)
            children[i].EndTree();
    }

    void Detach()
    {
        if (Parent is not { } parent)
            return;
        parent.children.Remove(this);
        if (parent.ArrangesChildren)
            parent.InvalidateLayout();
        Parent = null;
    }

    void Reindex(ref string? key, string? value)
    {
        if (Shown)
            World.Index.SetListed(this, false);
        key = value;
        if (Shown)
            World.Index.SetListed(this, true);
    }
}

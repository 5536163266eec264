namespace Orvik.Engine;

/// <summary>
/// An object of a scene. A new node is inert: build its tree, then hand it to <see cref="Scenes.Spawn"/> or add it to
/// a node that is already in a scene.
/// </summary>
public sealed partial class Node(string name = "Node")
{
    readonly List<Node> _children = [];
    readonly List<Component> _components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Cameras and physics queries pick layers with a bit mask.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool IsAlive { get; private set; } = true;

    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    } = true;

    public bool IsActiveInScene => IsAlive && Active && (Parent?.IsActiveInScene ?? IsSceneRoot);

    public Scene? Scene => Parent?.Scene ?? RootOf;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            Parent?._children.Remove(this);
            Parent?._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    internal Scene? RootOf { get; init; }

    bool IsSceneRoot => RootOf != null;

    /// <summary>Attaches components and returns this node. All are attached before the first is created.</summary>
    public Node With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            component.AttachTo(this);
            _components.Add(component);
        }
        foreach (var component in components)
            component.Refresh();
        return this;
    }

    /// <summary>Attaches one component and returns it.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        With(component);
        return component;
    }

    /// <summary>Appends children, which keep their local placement, and returns this node.</summary>
    public Node Add(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
        {
            child.Parent?._children.Remove(child);
            child.Parent = this;
            _children.Add(child);
        }
        foreach (var child in children)
        {
            if (!IsAlive)
                child.Destroy();
            else if (Scene != null)
                child.Refresh();
        }
        return this;
    }

    /// <summary>Names this node in the middle of a tree, for the component that will refer to it.</summary>
    public Node As(out Node node) => node = this;

    /// <summary>Names this node's first component of a type, its children included.</summary>
    public Node As<T>(out T component)
        where T : class
    {
        component = FindInChildren<T>(includeInactive: true) ?? throw Missing<T>();
        return this;
    }

    public Node Named(string name)
    {
        Name = name;
        return this;
    }

    public Node Hidden()
    {
        Active = false;
        return this;
    }

    /// <summary>Removes this node and all below it at once; their <c>Destroyed</c> hooks run at the frame's end.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        var components = new List<Component>();
        Kill(components);
        Parent?._children.Remove(this);
        foreach (var component in components)
        {
            component.Refresh();
            Host.Current.Lifecycle.QueueBurial(component);
        }
    }

    public void DestroyAfter(float seconds) => DelayedCall.Start(this, seconds, null, Destroy);

    public void DestroyChildren()
    {
        while (_children.Count > 0)
            _children[^1].Destroy();
    }

    public override string ToString() => Parent is { IsSceneRoot: false } ? $"{Parent}/{Name}" : Name;

    void Kill(List<Component> components)
    {
        IsAlive = false;
        components.AddRange(_components);
        foreach (var child in _children)
            child.Kill(components);
    }

    void Refresh()
    {
        // Hooks may add, move and destroy nodes, so walk a copy.
        foreach (var component in FindAllInChildren<Component>(includeInactive: true))
            component.Refresh();
    }
}

namespace Orvik.Engine;

public sealed partial class Node
{
    /// <summary>This node's component of a type, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw Missing<T>();

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first component of a type on this node or below it, in tree order.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found == null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].Active)
                found = _children[i].FindInChildren<T>(includeInactive);
        }
        return found;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The node at a path of names such as "Countryball/Eyes", active or not.</summary>
    public Node? FindChild(string path)
    {
        var node = this;
        foreach (var step in path.Split('/'))
            node = node?._children.Find(child => child.Name == step);
        return node;
    }

    /// <summary>Like <see cref="FindChild"/>, for a child that must be there.</summary>
    public Node Child(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"{this} has no child {path}.");

    /// <summary>Every active node below this one, in tree order.</summary>
    public IEnumerable<Node> Descendants() =>
        _children.Where(child => child.Active).SelectMany(child => child.Descendants().Prepend(child));

    internal void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }

    InvalidOperationException Missing<T>() => new($"{this} has no {typeof(T).Name}.");
}

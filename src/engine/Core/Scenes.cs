namespace Orvik.Engine;

public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Root = new Node(name) { RootOf = this };
    }

    public string Name { get; }
    public Node Root { get; }
}

/// <summary>A load or unload under way. A sequence may wait for it by yielding it.</summary>
public sealed class SceneOperation : IWait
{
    internal SceneOperation(Action work, Action? onDone) => (Work, OnDone) = (work, onDone);

    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : 0.5f;

    internal Action Work { get; }
    internal Action? OnDone { get; }
    internal long RequestFrame { get; } = Time.FrameCount;
}

public static class Scenes
{
    static SceneSet Set => Host.Current.Scenes;

    /// <summary>The scene that receives spawned nodes.</summary>
    public static Scene Active
    {
        get => Set.Active;
        set => Set.Active = value;
    }

    /// <summary>Whether a load that will replace every scene is still to come.</summary>
    public static bool IsReplacing => Set.ReplacementsDue > 0;

    /// <summary>Says how to build a scene. Its nodes are created in the order given.</summary>
    public static void Register(string name, Func<Node[]> build) => Set.Builders[name] = build;

    /// <summary>Replaces every loaded scene, on a later frame.</summary>
    public static SceneOperation Load(string name, Action? onDone = null) => Set.Load(name, additive: false, onDone);

    public static SceneOperation LoadAdditive(string name, Action? onDone = null) =>
        Set.Load(name, additive: true, onDone);

    public static SceneOperation Unload(string name, Action? onDone = null) => Set.Unload(name, onDone);

    public static Scene? Named(string name) => Set.Loaded.Find(scene => scene.Name == name);

    public static bool IsLoaded(string name) => Named(name) != null;

    /// <summary>The names of the loaded scenes, the first loaded first.</summary>
    public static IEnumerable<string> LoadedNames => Set.Loaded.Select(scene => scene.Name);

    /// <summary>Brings a built tree to life in the active scene.</summary>
    public static Node Spawn(Node node)
    {
        Active.Root.Add(node);
        return node;
    }

    /// <summary>Moves a node out of reach of scene loads.</summary>
    public static Node KeepAcrossLoads(Node node)
    {
        Set.Persistent.Root.Add(node);
        return node;
    }

    /// <summary>
    /// Keeps the component's node across loads while it is the only one of its type; a later copy destroys its node.
    /// </summary>
    public static void KeepOnlyFirst<T>(T component)
        where T : Component
    {
        if (FindAll<T>().Count > 1)
            component.Node.Destroy();
        else
            KeepAcrossLoads(component.Node);
    }

    /// <summary>The first component of a type on an active node of any scene.</summary>
    public static T? Find<T>()
        where T : class => Set.Loaded.Select(scene => scene.Root.FindInChildren<T>()).FirstOrDefault(c => c != null);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var scene in Set.Loaded)
            scene.Root.Collect(found, includeInactive);
        return found;
    }

    public static IEnumerable<Node> ActiveNodes() => Set.Loaded.SelectMany(scene => scene.Root.Descendants());

    public static Node? FindByName(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static List<Node> FindByTag(string tag) => [.. ActiveNodes().Where(node => node.Tag == tag)];
}

sealed class SceneSet
{
    readonly Queue<SceneOperation> _operations = [];

    public SceneSet()
    {
        Active = new Scene("Start");
        Loaded = [Persistent, Active];
    }

    public Dictionary<string, Func<Node[]>> Builders { get; } = [];
    public Scene Persistent { get; } = new("Persistent");
    public List<Scene> Loaded { get; }
    public Scene Active { get; set; }
    public int ReplacementsDue { get; private set; }

    public SceneOperation Load(string name, bool additive, Action? onDone)
    {
        if (!Builders.TryGetValue(name, out var build))
            throw new ArgumentException($"There is no scene named {name}.", nameof(name));
        ReplacementsDue += additive ? 0 : 1;
        return Enqueue(() => Open(name, build, additive), onDone);
    }

    public SceneOperation Unload(string name, Action? onDone) =>
        Enqueue(
            () =>
            {
                if (Scenes.Named(name) is { } scene)
                    Close(scene);
            },
            onDone
        );

    public void FinishOperations()
    {
        // One whole frame lies between a request and its work, so that a loading screen is drawn before the stall.
        while (_operations.TryPeek(out var operation) && operation.RequestFrame < Time.FrameCount - 1)
        {
            _operations.Dequeue();
            Log.Guard(operation.Work);
            operation.IsDone = true;
            Log.Guard(operation.OnDone);
        }
    }

    public void DestroyEverything()
    {
        while (Loaded.Count > 0)
            Close(Loaded[^1]);
    }

    SceneOperation Enqueue(Action work, Action? onDone)
    {
        var operation = new SceneOperation(work, onDone);
        _operations.Enqueue(operation);
        return operation;
    }

    void Open(string name, Func<Node[]> build, bool additive)
    {
        var scene = new Scene(name);
        if (!additive)
        {
            ReplacementsDue--;
            while (Loaded[^1] != Persistent)
                Close(Loaded[^1]);
            // The old scene says its goodbyes before the new one's managers take over its static members.
            Host.Current.Lifecycle.BuryDestroyed();
            if (Host.Current.ReturnsFreedMemory)
                NativeHeap.ReturnFreed();
            Active = scene;
        }
        Loaded.Add(scene);
        scene.Root.Add(build());
        Host.Current.Lifecycle.StartPending();
    }

    void Close(Scene scene)
    {
        Loaded.Remove(scene);
        if (Active == scene)
            Active = Loaded.Count > 0 ? Loaded[^1] : Persistent;
        scene.Root.Destroy();
    }
}

namespace Orvik.Engine;

/// <summary>One run of an app: its scenes, clock, input, sound and every piece of run-wide state.</summary>
public sealed class Host : IDisposable
{
    [ThreadStatic]
    static Host? _current;

    readonly Dictionary<Type, object> _state = [];
    readonly Painter _painter = new();
    float _physicsDebt;
    FolderLock? _folderLock;

    /// <param name="seed">Fixes the random source; a real game leaves it out.</param>
    public Host(string dataFolder, int? seed = null)
    {
        _current = this;
        NativeHeap.ReturnLargeBlocks();
        DataFolder = dataFolder;
        Random = seed is { } value ? new Random(value) : new Random();
    }

    /// <summary>The host of this thread. Tests run side by side because each thread has its own.</summary>
    public static Host Current => _current ?? throw new InvalidOperationException("No host runs on this thread.");

    public static bool IsRunning => _current != null;

    public string DataFolder { get; }

    /// <summary>
    /// Whether each change of screen hands what the old screen freed back to the system. A player's run does; runs that
    /// go side by side in one process, as tests do, leave it off, since the full collection it takes stops them all.
    /// </summary>
    public bool ReturnsFreedMemory { get; set; }
    public LogBook Log { get; } = new();
    public InputQueue Input { get; } = new();
    public AudioMixer Mixer { get; } = new();
    public Display Display { get; } = new();

    internal Random Random { get; }
    internal Clock Clock { get; } = new();
    internal SceneSet Scenes { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal PointerRouter Pointer { get; } = new();
    internal RasterCache Rasters { get; } = new();

    /// <summary>
    /// Claims the data folder for this run, until it closes; false while another run holds it. Claiming again is
    /// harmless.
    /// </summary>
    public bool ClaimDataFolder() => (_folderLock ??= FolderLock.TryClaim(DataFolder)) != null;

    /// <summary>Storage for a static member that holds one value of a type, such as a manager's instance.</summary>
    public static ref T? Slot<T>()
        where T : class => ref Current.State<Box<T>>().Value;

    /// <summary>This run's one object of a type, made on first use.</summary>
    public T State<T>()
        where T : class, new()
    {
        if (!_state.TryGetValue(typeof(T), out var state))
            _state[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Runs one frame. Without a canvas everything but the drawing happens.</summary>
    public void Frame(float seconds, SKCanvas? canvas = null)
    {
        _current = this;
        Clock.Advance(seconds);
        Scenes.FinishOperations();
        Input.BeginFrame();
        Pointer.Route(Input);
        Lifecycle.StartPending();
        for (_physicsDebt += Clock.Delta; _physicsDebt >= Time.FixedDelta; _physicsDebt -= Time.FixedDelta)
        {
            Lifecycle.FixedUpdate();
            Physics.Step();
        }
        Lifecycle.Update();
        Scheduler.Step();
        Lifecycle.StartPending();
        Lifecycle.LateUpdate();
        if (canvas != null)
            Draw(canvas);
        Scheduler.EndFrame();
        Lifecycle.BuryDestroyed();
        Prefs.SaveIfChanged();
        Mixer.Advance(Clock.UnscaledDelta);
    }

    /// <summary>Draws the present state without advancing it.</summary>
    public void Draw(SKCanvas canvas)
    {
        _painter.DrawFrame(canvas);
        Rasters.Trim();
    }

    /// <summary>Closes the app: everything is destroyed, then the preferences are written.</summary>
    public void Dispose()
    {
        _current = this;
        Scenes.DestroyEverything();
        Lifecycle.BuryDestroyed();
        Prefs.Save();
        _folderLock?.Dispose();
        Mixer.StopAll();
        Rasters.Dispose();
        Log.Dispose();
        _current = null;
    }

    sealed class Box<T>
    {
        public T? Value;
    }
}

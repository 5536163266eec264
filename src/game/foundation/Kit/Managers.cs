namespace Orvik.Core;

/// <summary>A manager of one scene, reached through <see cref="Instance"/>: the one created last.</summary>
public abstract class SceneManager<T> : Component
    where T : SceneManager<T>
{
    public static T Instance =>
        Host.Slot<T>() ?? throw new InvalidOperationException($"No scene has had a {typeof(T).Name}.");

    /// <summary>The instance, unless there is none or it has gone with its scene.</summary>
    public static T? Current => Host.Slot<T>() is { IsAlive: true } instance ? instance : null;

    protected override void Created() => Host.Slot<T>() = (T)this;
}

/// <summary>A manager for the whole run: the first one survives every scene change, and later copies destroy themselves.</summary>
public abstract class PersistentManager<T> : SceneManager<T>
    where T : PersistentManager<T>
{
    protected sealed override void Created()
    {
        if (Current != null)
        {
            Node.Destroy();
            return;
        }
        base.Created();
        Scenes.KeepAcrossLoads(Node);
    }
}

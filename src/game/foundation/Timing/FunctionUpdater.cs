namespace Orvik.Utils;

/// <summary>A call on every frame, until a predicate says that it is finished or the scene ends.</summary>
public sealed class FunctionUpdater
{
    FunctionUpdater(Action onUpdate, Func<bool>? finishPredicate, bool canStay) =>
        Scenes.Spawn(
            new Node(canStay ? "Function Updater" : "New Function Updater").With(
                new Runner(this, onUpdate, finishPredicate, canStay)
            )
        );

    public event Action? OnComplete;

    /// <param name="canStay">Keeps the updater's node, idle, once it has finished.</param>
    public static FunctionUpdater Create(Action onUpdate, Func<bool>? finishPredicate, bool canStay) =>
        new(onUpdate, finishPredicate, canStay);

    sealed class Runner(FunctionUpdater updater, Action onUpdate, Func<bool>? finishPredicate, bool canStay) : Component
    {
        protected override void Update()
        {
            onUpdate();
            if (finishPredicate?.Invoke() != true)
                return;
            IsEnabled = false;
            if (!canStay)
                Node.Destroy();
            updater.OnComplete?.Invoke();
        }
    }
}

namespace Orvik.Playground;

/// <summary>Anything placed in the town.</summary>
public sealed class PlaygroundItem : Component
{
    public event Action<PlaygroundCountryball?>? OnOwnerChanged;

    public required PlaygroundItemData data { get; init; }
    public PlaygroundCountryball? Owner { get; private set; }

    public void SetOwner(PlaygroundCountryball? owner)
    {
        // The state first: changing it turns off the gains that a building turns on when it hears the event.
        if (owner != null)
            owner.SetState(PlaygroundCountryball.State.Inactive);
        else
            Owner?.SetState(PlaygroundCountryball.State.Active);
        Owner = owner;
        OnOwnerChanged?.Invoke(owner);
    }

    public bool HasOwner() => Owner != null;

    public bool IsBuilding() => data.type == PlaygroundItemData.Type.Building;

    public bool IsSleepable() => IsBuilding() && Node.Find<PlaygroundSleepBuilding>() != null;
}

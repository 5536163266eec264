namespace Orvik.Playground;

/// <summary>Something that the player can pick up. The positions are the pointer's.</summary>
public interface IPlaygroundDraggable
{
    Node Transform { get; }

    void OnDrop(Vector3 firstPosition, Vector3 dropPosition);
}

namespace Orvik.Map;

/// <summary>Saved as its number: add members at the end only.</summary>
public enum Alignment
{
    Neutral,
    Ally,
    Enemy,

    /// <summary>Written in both directions. Only the player takes puppets, so the player is always the master.</summary>
    Puppet,
}

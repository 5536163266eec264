namespace Orvik.Mobs;

/// <summary>Which place of the tournament's cinematic a countryball takes; the timeline reads it.</summary>
public sealed class CinematicTournamentCountryball : Component
{
    public required SpriteRenderer spriteRenderer { get; init; }
    public int index { get; init; }
}

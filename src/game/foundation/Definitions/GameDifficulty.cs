namespace Orvik.UI;

/// <summary>Saved as its number: add members at the end only.</summary>
public enum GameDifficulty
{
    Easy,
    Normal,
    Hard,
    Nightmare,
}

using Orvik.Control;
using Orvik.Data;
using Orvik.UI;

namespace Orvik.Map;

/// <summary>All that lasts of a campaign. The fields, in their order, are the keys of a save file.</summary>
public sealed class GameSaveData
{
    /// <summary>Required: read as the first mode, a campaign of another age would be won or lost at once.</summary>
    [KnownOnly, System.Text.Json.Serialization.JsonRequired]
    public GameMode gameMode;
    public GameDifficulty gameDifficulty;
    public PlayerData playerData = new();
    public string saveDate = "";
    public SavedPosition cameraPosition;

    /// <summary>0 until the first save.</summary>
    public float cameraOrtSize;

    /// <summary>The year.</summary>
    public int date;
    public int turn;

    [Within(0)]
    public int battleWon;

    [Within(0)]
    public int battleLost;

    /// <summary>Actions spent in this turn.</summary>
    [Within(0)]
    public int actionAmount;
    public bool isCompleted;
    public bool isLost;
    public List<AlignmentSerializableData> alignmentsList = [];
    public List<CountryMapSerializableData> countryMapList = [];
    public List<FighterSerializable> soldiersList = [];
}

public struct SavedPosition(Vector3 position)
{
    public float x = position.X;
    public float y = position.Y;
    public float z = position.Z;

    public readonly Vector3 ToVector() => new(x, y, z);
}

public sealed class AlignmentSerializableData(string country1, string country2, Alignment alignment)
{
    public string country1 = country1;
    public string country2 = country2;
    public Alignment alignment = alignment;
}

public sealed class CountryMapSerializableData
{
    public string countryName = "";
    public FighterData countryStats = new();
    public List<TerritoryKeySoldiersSerializable> territoryDataList = [];

    /// <summary>The territories that the country is attacking.</summary>
    public List<string> currentBattlesTerritoryKeys = [];
    public string weaponName = "";
}

public sealed class TerritoryKeySoldiersSerializable
{
    public string territoryKey = "";
    public List<FighterSerializable> territoryFightersSerializable = [];
}

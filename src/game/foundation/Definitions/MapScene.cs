namespace Orvik.Data;

/// <summary>The campaign maps. A member's name is the name of its scene and of its files in content/maps.</summary>
public enum MapScene
{
    Map1861,
    Map1890,
    Map1914,
    Map1922,
    MapBalkans,
    MapConquestClassic,
    MapConquestEurope,
    MapConquestMadness,
    MapReichtangle,
    MapRetro,
}

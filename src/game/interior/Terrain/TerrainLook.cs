/*
 * Turns a terrain scene into the biome, night flag, weather and music it is presented with. Of is
 * a fixed table keyed by scene, TerrainScenes lists the scenes of the terrain range, and IsDry and
 * IsCold group the resulting biomes. No state is kept between calls.
 */
using Orvik.Core;

namespace Orvik.Art;

/// <summary>The kind of land a territory stands on, which decides the shapes of its landscape.</summary>
public enum Biome
{
    Meadow,
    Lakeside,
    Autumn,
    Desert,
    RedCanyon,
    Badlands,
    Dunes,
    Snow,
    Tundra,
}

public enum Weather
{
    Clear,
    Rain,
    Snow,
}

/// <summary>How one terrain scene looks and sounds.</summary>
public sealed record TerrainLook(Biome biome, bool isNight, Weather weather, Sound music)
{
    /// <summary>
    /// A scene without a row of its own falls through to a clear daytime meadow, with no error.
    /// Weather is chosen per scene and not derived from the biome: the tundra has snow by night but
    /// a clear sky by day.
    /// </summary>
    public static TerrainLook Of(GameScene scene) =>
        scene switch
        {
            GameScene.DesertDarkerNightTerrainScene => new(Biome.Badlands, true, Weather.Clear, Sound.FalloutMusic),
            GameScene.DesertDarkerTerrainScene => new(Biome.Badlands, false, Weather.Clear, Sound.FalloutMusic),
            GameScene.DesertDarkTerrainScene => new(Biome.RedCanyon, false, Weather.Clear, Sound.MeatballMusic),
            GameScene.DesertEmptyNightTerrainScene => new(Biome.Dunes, true, Weather.Clear, Sound.MeatballMusic),
            GameScene.DesertEmptyTerrainScene => new(Biome.Dunes, false, Weather.Clear, Sound.MeatballMusic),
            GameScene.DesertNightTerrainScene => new(Biome.Desert, true, Weather.Clear, Sound.MeatballMusic),
            GameScene.DesertTerrainScene => new(Biome.Desert, false, Weather.Clear, Sound.MeatballMusic),
            GameScene.GreenAutumnGrassNightTerrainScene => new(Biome.Autumn, true, Weather.Rain, Sound.FolkvangerMusic),
            GameScene.GreenAutumnGrassTerrainScene => new(Biome.Autumn, false, Weather.Clear, Sound.FolkvangerMusic),
            GameScene.GreenGrass2TerrainScene => new(Biome.Lakeside, false, Weather.Rain, Sound.QuirkyMusic),
            GameScene.GreenGrassNightTerrainScene => new(Biome.Meadow, true, Weather.Clear, Sound.QuirkyMusic),
            GameScene.SnowNightTerrainScene => new(Biome.Snow, true, Weather.Snow, Sound.FrostiMusic),
            GameScene.SnowTerrainScene => new(Biome.Snow, false, Weather.Snow, Sound.FrostiMusic),
            GameScene.SnowTundraNightTerrainScene => new(Biome.Tundra, true, Weather.Snow, Sound.FrostiMusic),
            GameScene.SnowTundraTerrainScene => new(Biome.Tundra, false, Weather.Clear, Sound.FrostiMusic),
            _ => new(Biome.Meadow, false, Weather.Clear, Sound.QuirkyMusic),
        };

    /// <summary>
    /// Picks by numeric value with both ends included, so the terrain scenes must stay together
    /// between these two members of GameScene. One declared outside them is left out, and any other
    /// scene declared between them is taken in.
    /// </summary>
    public static IEnumerable<GameScene> TerrainScenes =>
        Enum.GetValues<GameScene>()
            .Where(scene =>
                scene is >= GameScene.DesertDarkerNightTerrainScene and <= GameScene.SnowTundraTerrainScene
            );

    /// <summary>
    /// Meadow, Lakeside and Autumn are neither dry nor cold, and a new biome is neither until it is
    /// named here.
    /// </summary>
    public bool IsDry => biome is Biome.Desert or Biome.RedCanyon or Biome.Badlands or Biome.Dunes;
    public bool IsCold => biome is Biome.Snow or Biome.Tundra;
}

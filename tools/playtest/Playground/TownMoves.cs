/*
 * Prepares the town scene for playtests. OpenTown chooses the inhabitants and loads the scene,
 * after which Place and Furnish work on it through Town. Furnish lays buildings on a centred grid
 * and scatters the inhabitants over the same area, while Pixel turns a node's position into a
 * screen point.
 */
using Orvik.Core;
using Orvik.Playground;
using Orvik.Save;
using Orvik.Utils;

namespace Orvik.Playtest;

/// <summary>Sets up towns for tests, shots and the bench.</summary>
public static class TownMoves
{
    public static PlaygroundManager Town => PlaygroundManager.Instance;

    public static Driver OpenTown(this Driver game, int inhabitants, bool showsTutorial = false)
    {
        var countries = GameAssetsHandler.Assets.allCountryballsData.list.Take(inhabitants);
        // The pool and the tutorial preference are set before the load, so that the scene finds
        // them when it starts.
        CountryPool.AddCountrySilent(CountryPool.Type.Finished, countries);
        Prefs.SetInt(PlaygroundScene.TutorialKey, showsTutorial ? 0 : 1);
        ProgressSceneLoader.Load(GameScene.PlaygroundScene);
        game.WaitForScene(GameScene.PlaygroundScene);
        return game;
    }

    public static PlaygroundItem Place(string id, float x, float y) =>
        Town.CreateItemDirect(
            Town.GetItemById(id) ?? throw new PlaytestException($"No {id} in the catalogue."),
            new(x, y, 0)
        );

    /// <summary>Lays out the catalogue's buildings in rows, and gives everybody a job and a place among them.</summary>
    public static void Furnish(int buildings, int columns)
    {
        var kinds = Array.FindAll(Town.AllPlaygroundItems.playgroundItemDataArray, data =>
            data.type == PlaygroundItemData.Type.Building
        );
        // Half the grid's extent at a spacing of 12; the integer division gives the last row's
        // index. Ten buildings in 4 columns give (18, 12), so x runs from -18 to 18.
        var half = new Vector2(columns - 1, (buildings - 1) / columns) * 6;
        for (var i = 0; i < buildings; i++)
            Place(kinds[i * 5 % kinds.Length].id, i % columns * 12 - half.X, i / columns * 12 - half.Y - 3);
        foreach (var (i, ball) in Town.Countryballs.Index())
        {
            // Jobs go round the values 1 to 5, so the sixth inhabitant has the first one's job
            // again.
            ball.MyJob = (PlaygroundItemData.JobType)(1 + i % 5);
            ball.Node.At(Rng.Range(-half.X, half.X), Rng.Range(-half.Y, half.Y))
                .Get<PlaygroundCountryball>()
                .SpriteSorter.SortUpdate();
        }
    }

    public static Vector2 Pixel(Node thing, float above = 1.5f) =>
        Driver.PixelOf(thing.Position.XY + new Vector2(0, above));
}

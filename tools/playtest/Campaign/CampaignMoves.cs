using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.Save;
using Orvik.UI;
using Orvik.UI.Box;
using Orvik.Utils;

namespace Orvik.Playtest;

/// <summary>What a person does in a campaign, a step at a time. The tests and the scripted player share these.</summary>
public static partial class CampaignMoves
{
    public static CountryballData Nation(string name) =>
        UtilsClass.GetCountryByName(name) ?? throw new PlaytestException($"There is no country named {name}.");

    public static CountryMap MapOf(string country) =>
        CampaignManager.Instance.countriesHolder.GetCountryMap(Nation(country))
        ?? throw new PlaytestException($"{country} is not on the map.");

    public static Territory Land(string key) =>
        TerritoriesHolder.GetByKey(key) ?? throw new PlaytestException($"{key} is not on the map.");

    /// <summary>Starts a campaign as the choice of a country does.</summary>
    public static Driver BeginCampaign(
        this Driver game,
        GameMode mode,
        string country,
        GameDifficulty difficulty = GameDifficulty.Normal
    )
    {
        var campaign = UtilsClass.GetCampaign(mode) ?? throw new PlaytestException($"There is no mode {mode}.");
        GameManager.Instance.CreatePlayer(Nation(country));
        GameManager.Instance.SetSlotIndex(CampaignFileSaver.CreateSaveSlot());
        ProgressSceneLoader.Load(GameScene.CampaignMapScene, () =>
        {
            if (mode == GameMode.ConquestMadness)
                CampaignManager.Instance.CreateConquestMadness(campaign, Nation(country), difficulty);
            else
                CampaignManager.Instance.Create(campaign, Nation(country), difficulty, UtilsClass.IsConquest(mode));
        });
        game.WaitForMap();
        return game;
    }

    public static void WaitForMap(this Driver game)
    {
        game.WaitUntil(() => CampaignManager.IsOnMap);
        game.WaitForScene(GameScene.CampaignMapScene);
    }

    /// <summary>Presses a button of the frontmost box, and waits for that box to close.</summary>
    public static void Answer(this Driver game, bool yes = true)
    {
        game.WaitUntil(() => Scenes.Find<BoxUI>() != null, atMost: 3, what: "a box");
        // A question that is buried by the next box comes back to the front within this time.
        game.Wait(0.35f);
        var box = Scenes.FindAll<BoxUI>()[^1];
        game.Tap(box is PromptBoxUI prompt && !yes ? prompt.cancelButton : box.Node.FindAllInChildren<Button>()[0]);
        game.WaitUntil(() => !box.IsAlive, atMost: 2, what: $"{box.Node} to close");
        game.Step(6);
    }

    /// <summary>Closes every box, answering yes to any question, and gives all that they said.</summary>
    public static List<string> ReadNews(this Driver game)
    {
        var news = new List<string>();
        while (Scenes.Find<BoxUI>() != null || MapNotificationsManager.Instance.IsShowing)
        {
            game.Step();
            // A country that a win reveals comes before the boxes.
            game.CloseReveals();
            news.AddRange(
                Scenes
                    .FindAll<BoxUI>()
                    .SelectMany(box => box.Node.FindAllInChildren<Label>())
                    .Select(label => label.Text)
            );
            game.Answer();
        }
        return news;
    }

    /// <summary>Closes the screens that present the countries which a win has brought.</summary>
    public static void CloseReveals(this Driver game)
    {
        // The last one opened lies on top.
        while (Scenes.FindAll<UI.RevealCanvas>() is [.., var reveal])
            game.Tap(reveal.okButton);
    }

    /// <summary>Ends the turn and waits for its overlay to lift.</summary>
    public static void EndTurn(this Driver game)
    {
        game.Tap(The<EndTurnButtonUI>().endTurnButton);
        game.Answer();
        game.WaitUntil(() => Scenes.Find<EndTurnCanvas>() == null, atMost: 5);
    }

    /// <summary>The one component of a kind in the loaded scenes, showing or not.</summary>
    public static T The<T>()
        where T : class =>
        Scenes.FindAll<T>(includeInactive: true).FirstOrDefault()
        ?? throw new PlaytestException($"There is no {typeof(T).Name}.");
}

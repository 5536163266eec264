/*
 * Plays a first start through button presses and checks what the confirmed choice leaves behind:
 * the country pool, the stored preference, the sound heard, and the canvas being gone after a
 * restart.
 */
using Orvik.Save;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Tests.Menus;

public class MenusFirstCountryTests
{
    [Fact]
    public void The_first_choice_returns_until_confirmed_and_unlocks_only_the_last_country_chosen()
    {
        using var game = Driver.Game(isFirstStart: true);
        game.Restart();
        var canvas = Scenes.Find<FirstCountryUnlockCanvasUI>();
        Assert.NotNull(canvas);
        var france = UtilsClass.GetCountryByName("France")!;
        var britain = UtilsClass.GetCountryByName("Great Britain")!;
        // Both candidates leave the unlocked pool first, so an unlock seen at the end can only
        // come from the confirmation.
        CountryPool.RemoveCountry(CountryPool.Type.Unlocked, france);
        CountryPool.RemoveCountry(CountryPool.Type.Unlocked, britain);

        // Confirming with nothing chosen must leave the preference at 0; the same button counts
        // only after a country has been pressed.
        game.Tap("first_country_select");
        Assert.Equal(0, Prefs.GetInt(FirstCountryUnlockCanvasUI.PrefsKey));
        game.Tap("France");
        game.Tap("Great Britain");
        Assert.Equal(Vector3.One, canvas.franceButton.Node.LocalScale);
        game.Tap("first_country_select");

        var pool = Orvik.Core.GameManager.Instance.GetCountryPool();
        Assert.Equal((false, true), (pool.IsUnlocked(france), pool.IsUnlocked(britain)));
        Assert.Equal(1, Prefs.GetInt(FirstCountryUnlockCanvasUI.PrefsKey));
        Assert.Contains("TrumpetSound", game.Heard);
        game.Tap("ok");
        game.Restart();
        Assert.Null(Scenes.Find<FirstCountryUnlockCanvasUI>());
    }
}

using Orvik.Data;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Manager;

public static class RevealUI
{
    /// <summary>Opens the reveal screen of a country; <paramref name="customAction"/> runs when it is closed.</summary>
    public static void Reveal(CountryballData country, Action? customAction) =>
        Scenes
            .Spawn(GameAssetsHandler.Assets.pfRevealCanvas())
            .Get<RevealCanvas>()
            .SetCountryAndShow(country, customAction);
}

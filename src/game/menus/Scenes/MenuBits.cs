using Orvik.UI;

namespace Orvik.Menus;

/// <summary>What every menu page has along its top: the way back, and the countrycoins.</summary>
static class MenuBits
{
    public static Node BackButton(string name, out Button back) =>
        Ui.Button(Texts.Otherss("menu_back"), Tone.Neutral, out back, "arrow-left")
            .Named(name)
            .Pinned(Anchor.TopLeft, 20, -16);

    public static Node Coins() => Amounts.Countrycoins().Pinned(Anchor.TopRight, -20, -20);
}

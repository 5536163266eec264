using Orvik.Menus;

namespace Orvik.Data.Assets;

public sealed partial class GameAssetsData
{
    public Func<Node> pfTutorialPanelTransform => TutorialPanel.Build;

    /// <summary>Marks a countryball of the country choice as won with.</summary>
    public Func<Node> pfCompletedText => MenuMarks.Completed;

    /// <summary>Marks a countryball of the country choice as locked.</summary>
    public Func<Node> pfCharacterLock => MenuMarks.Lock;

    public Func<Node> pfRevealCanvas => RevealScreen.Build;
}

using Orvik.Menus;

namespace Orvik.Data.Assets;

public sealed partial class GameAssetsData
{
    public Func<Node> pfTutorialPanelTransform => TutorialPanel.Build;
}

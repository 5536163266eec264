using Orvik.Map.Campaign;
using Orvik.Utils;

namespace Orvik.UI;

public sealed class CampaignCountryIconNameUI : Component
{
    public required Label countryNameTextMesh { get; init; }
    public required Image countryIconImage { get; init; }

    // A loaded campaign knows its player only once the map stands.
    protected override void Update()
    {
        if (!CampaignManager.IsOnMap)
            return;
        countryNameTextMesh.Text = UtilsClass.Translate(CampaignManager.Player.Name);
        countryIconImage.Sprite = CampaignManager.Player.countryIcon;
    }
}

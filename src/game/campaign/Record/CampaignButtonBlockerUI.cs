/*
 * Turns its buttons off on creation and on again from a coroutine that waits for
 * CampaignManager.IsReady, which is set only after the map scene has loaded and been populated.
 */
using System.Collections;
using Orvik.Map.Campaign;

namespace Orvik.UI;

/// <summary>Keeps the map's buttons off until the map is built.</summary>
public sealed class CampaignButtonBlockerUI : Component
{
    public required Button[] buttons { get; init; }

    public bool CanRelease() => CampaignManager.Instance.IsReady;

    protected override void Created() => Array.ForEach(buttons, button => button.Interactable = false);

    protected override void Started() => Run(Release());

    IEnumerator Release()
    {
        yield return Wait.Until(CanRelease);
        Array.ForEach(buttons, button => button.Interactable = true);
    }
}

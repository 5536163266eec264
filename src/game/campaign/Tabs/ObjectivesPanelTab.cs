using Orvik.Map.Campaign;

namespace Orvik.Map;

public sealed class ObjectivesPanelTab : Component
{
    public required Node objectivesParent { get; init; }

    /// <summary>Builds a line from an objective's text and whether it is met.</summary>
    public required Func<string, bool, Node> objectiveTemplate { get; init; }

    protected override void Enabled()
    {
        objectivesParent.DestroyChildren();
        var predicate = CampaignManager.Instance.CampaignData.GetPredicate();
        foreach (var (text, isMet) in predicate.objectivesString.Zip(predicate.objectives))
            objectivesParent.Add(objectiveTemplate(text, isMet()));
    }
}

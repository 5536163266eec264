/*
 * Builds a fresh set of job boxes each time it is activated for a countryball; a click on one
 * stores that job in MyJob and closes the panel.
 */
using Orvik.Utils;

namespace Orvik.Playground;

/// <summary>Offers the jobs for which the town has a workplace.</summary>
public sealed class PlaygroundJobSelectionUI : Component
{
    public required Node jobSelectionPanelGameObject { get; init; }
    public required Image countryIconImage { get; init; }
    public required Label countryNameTextMesh { get; init; }
    public required Func<PlaygroundItemData.JobType, bool, Node> templateJobBox { get; init; }
    public required Node jobBoxSpawnParent { get; init; }

    public void Activate(PlaygroundCountryball countryball)
    {
        // Boxes from the last opening still refer to that countryball in their click handlers, so
        // they have to go first.
        jobBoxSpawnParent.DestroyChildren();
        foreach (var job in Enum.GetValues<PlaygroundItemData.JobType>())
        {
            // None needs no workplace, so the player can always take a job away.
            if (
                job != PlaygroundItemData.JobType.None
                && PlaygroundManager.Instance.GetCurrentJobBuildingsCount(job) == 0
            )
                continue;
            var box = templateJobBox(job, job == countryball.MyJob);
            box.Get<Button>().OnClick += () =>
            {
                // Each pass of the loop has its own job variable, so every box keeps its own
                // value.
                countryball.MyJob = job;
                Disable();
            };
            jobBoxSpawnParent.Add(box);
        }
        countryIconImage.Sprite = countryball.Data.countryIcon;
        countryNameTextMesh.Text = UtilsClass.Translate(countryball.Data.Name);
        jobSelectionPanelGameObject.Active = true;
    }

    public void Disable() => jobSelectionPanelGameObject.Active = false;
}

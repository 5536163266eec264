/*
 * Keeps a countryball's job label and need icons up to date. LateUpdate compares the job and the
 * three needs with what is shown, and touches the label or an icon only on a change. Visible icons
 * fill placementZones from the first place on, and _slotsTaken is the next free one.
 */
using Orvik.Core;

namespace Orvik.Playground;

/// <summary>The job and the pressing needs of a countryball, shown around it.</summary>
public sealed class PlaygroundStatIndicatorVisual : Component
{
    const float Pressing = 30;

    PlaygroundCountryball? _target;
    /// <summary>
    /// The job now shown. It starts as None, so a countryball without a job leaves the label as it
    /// is.
    /// </summary>
    PlaygroundItemData.JobType _job;
    /// <summary>
    /// Starts at 0, so the icons must start hidden: Show doesn't count one that is already visible.
    /// </summary>
    int _slotsTaken;

    public required Label jobText { get; init; }
    public required Node hungryImage { get; init; }
    public required Node needsSleepImage { get; init; }
    public required Node boredImage { get; init; }
    /// <summary>
    /// Needs at least three places, as all three icons can show at once.
    /// </summary>
    public required Vector3[] placementZones { get; init; }

    public void SetTarget(PlaygroundCountryball target) => _target = target;

    protected override void LateUpdate()
    {
        if (_target is not { } target)
            return;
        Node.LocalScale = new(target.Node.LocalScale.X < 0 ? -1 : 1, 1, 1);
        if (_job != target.MyJob)
        {
            _job = target.MyJob;
            jobText.Text =
                _job == PlaygroundItemData.JobType.None
                    ? ""
                    : LocalizationManager.GetTextFromPlaygroundTable(_job.ToString());
        }
        Show(hungryImage, target.Hunger <= Pressing);
        Show(needsSleepImage, target.Energy <= Pressing);
        Show(boredImage, target.Joy <= Pressing);
    }

    void Show(Node icon, bool isWanted)
    {
        if (icon.Active == isWanted)
            return;
        icon.Active = isWanted;
        if (isWanted)
        {
            icon.LocalPosition = placementZones[_slotsTaken++];
            return;
        }
        // Closes the gap: with hunger in place 0 and sleep in place 1, feeding the countryball
        // moves the sleep icon to 0, and the next icon gets 1.
        _slotsTaken = 0;
        foreach (var other in (ReadOnlySpan<Node>)[hungryImage, needsSleepImage, boredImage])
            if (other.Active)
                other.LocalPosition = placementZones[_slotsTaken++];
    }
}

/*
 * Opens and closes the pause panel and guards the way to giving up a battle. Created wires the
 * buttons to Resume, Surrender and the settings panel. Show and Surrender both ask IsIdle, since
 * the battle may only be given up while the combat manager is idle.
 */
using Orvik.Combat;
using Orvik.Core;
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>The battle's pause panel: resume, settings, and surrender between rounds.</summary>
public sealed class PausePanelUI : Component
{
    static readonly Color _color = new(1, 0.9f, 0.9f, 1);

    public required Button closeButton { get; init; }
    public required Button resumeButton { get; init; }
    public required Button settingsButton { get; init; }
    public required Button surrenderButton { get; init; }
    public required Node settingsPanelGameObject { get; init; }

    /// <summary>The surrender button's face, which takes the tint.</summary>
    public required Visual surrenderFace { get; init; }

    /// <summary>
    /// With no current combat manager the comparison with true gives false, so a missing battle
    /// counts as not idle.
    /// </summary>
    public static bool IsIdle() => CombatManager.Current?.IsIdle == true;

    public void Show()
    {
        Node.Active = true;
        // The tint is only a hint, worked out once on opening. The button still takes clicks,
        // which is why Surrender checks the state again.
        surrenderFace.Color = IsIdle() ? Color.White : _color;
    }

    public void Resume() => Node.Active = false;

    public void Surrender()
    {
        if (!IsIdle())
        {
            TopTextUI.Create(LocalizationManager.GetLongText("cant_surrender"), TopTextUI.Type.Error);
            return;
        }
        // The battle is lost only in the callback handed to the prompt; until that runs, the panel
        // stays open and nothing changes.
        PopUpManager.Prompt(
            LocalizationManager.GetLongText("surrender"),
            LocalizationManager.GetLongText("surrender_info"),
            () =>
            {
                Node.Active = false;
                CombatManager.Instance.BattleLost();
            }
        );
    }

    protected override void Created()
    {
        closeButton.OnClick += Resume;
        resumeButton.OnClick += Resume;
        settingsButton.OnClick += () => settingsPanelGameObject.Active = true;
        surrenderButton.OnClick += Surrender;
    }
}

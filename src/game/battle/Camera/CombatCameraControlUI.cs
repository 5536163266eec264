/*
 * Turns clicks on two buttons into the camera callbacks and keeps just the button of the mode not
 * in use clickable. SetupActions adds the callbacks, and the combat manager's events show the
 * buttons when a round starts and hide them when it ends.
 */
namespace Orvik.Combat;

/// <summary>The two camera buttons, shown only during a round.</summary>
public sealed class CombatCameraControlUI : Component
{
    public required Node camerasButtonsGameObject { get; init; }
    public required Button lockCameraButton { get; init; }
    public required Button freeCameraButton { get; init; }

    public void SetupActions(Action onCameraFree, Action onCameraLock)
    {
        freeCameraButton.OnClick += onCameraFree;
        lockCameraButton.OnClick += onCameraLock;
    }

    protected override void Created()
    {
        lockCameraButton.OnClick += () =>
            (freeCameraButton.Interactable, lockCameraButton.Interactable) = (true, false);
        freeCameraButton.OnClick += () =>
            (freeCameraButton.Interactable, lockCameraButton.Interactable) = (false, true);
        freeCameraButton.Interactable = false;
        lockCameraButton.Interactable = true;
        camerasButtonsGameObject.Active = false;
    }

    protected override void Started()
    {
        var manager = CombatManager.Instance;
        manager.OnCombatStarted += (_, _) => RoundStarted();
        manager.OnFightStart += (_, _) => RoundStarted();
        manager.OnFightOver += (_, _) =>
        {
            // Going through the button reaches the callback from SetupActions as well as the flag
            // swap from Created; setting the flags alone would not switch the camera.
            freeCameraButton.Click();
            camerasButtonsGameObject.Active = false;
        };
        manager.OnBattleEnd += (_, _) => camerasButtonsGameObject.Active = false;
    }

    void RoundStarted()
    {
        camerasButtonsGameObject.Active = true;
        // Only the flags are set and no callback runs, so this counts on the free camera being on
        // already.
        freeCameraButton.Interactable = false;
        lockCameraButton.Interactable = true;
    }
}

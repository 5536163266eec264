/*
 * Keeps a countryball in a town building until one of its needs is full. OnEnter makes it the
 * item's owner, the item's OnOwnerChanged event leads to Welcome, and Welcome sets the flag that
 * lets the countryball's own Update raise the need. The building's Update polls GetStat and, at
 * Satisfied, clears the owner and calls SeeOff. The subclasses choose the need, the flag and the
 * sounds, and the work building also remembers its worker so that the shift stops whenever the
 * owner changes.
 */
using Orvik.Core;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Playground;

/// <summary>Takes in one countryball at a time, and lets it out when a need is met.</summary>
public abstract class PlaygroundBuilding : Component
{
    const float Reach = 8;

    public event Action<PlaygroundCountryball>? OnCountryballEnter;

    public PlaygroundItem Item => field ??= Node.Get<PlaygroundItem>();

    /// <summary>
    /// Z is left out of the distance, and the limit itself is too far: with the building at (0, 0),
    /// a target at (3, 4) is 5 away and may enter, while (8, 0) may not. An owned building refuses
    /// everyone.
    /// </summary>
    public bool CanEnter(Vector3 targetPosition) =>
        Vector2.Distance(Node.Position.XY, targetPosition.XY) < Reach && !Item.HasOwner();

    /// <summary>
    /// Doesn't ask CanEnter, so the caller must. The owner is set before the listeners hear of the
    /// entry.
    /// </summary>
    public void OnEnter(PlaygroundCountryball countryball)
    {
        Item.SetOwner(countryball);
        OnCountryballEnter?.Invoke(countryball);
    }

    /// <summary>The occupant's need that this building raises.</summary>
    public abstract float GetStat(PlaygroundCountryball occupant);

    protected abstract void Welcome(PlaygroundCountryball occupant);

    protected virtual void SeeOff(PlaygroundCountryball occupant) => SoundManager.PlaySound(Sound.DoorClosed);

    protected virtual void OnOwnerChanged(PlaygroundCountryball? countryball)
    {
        var npc = Node.FindInChildren<PlaygroundNPC>();
        if (countryball == null)
        {
            npc?.Deactivate();
            return;
        }
        npc?.SetBody(countryball.Data.countryBodySprite, countryball.Data.hat);
        npc?.Activate();
        Welcome(countryball);
    }

    protected override void Started()
    {
        Item.OnOwnerChanged += OnOwnerChanged;
        // An occupant from the save: the building takes it in as it would a newcomer, whose entry raises the event
        // once more, so the welcome comes twice.
        if (Item.Owner is not { } restored)
            return;
        OnOwnerChanged(restored);
        OnEnter(restored);
    }

    protected override void Update()
    {
        // The occupant is kept in a local variable, as SeeOff still needs it after the owner has
        // been cleared.
        if (Item.Owner is not { } occupant || GetStat(occupant) < PlaygroundCountryball.Satisfied)
            return;
        occupant.SpriteSorter.SortUpdate();
        Item.SetOwner(null);
        SeeOff(occupant);
    }
}

public sealed class PlaygroundSleepBuilding : PlaygroundBuilding
{
    float _sleepSoundTimerMax;
    float _sleepSoundTimer;

    public override float GetStat(PlaygroundCountryball occupant) => occupant.Energy;

    protected override void Welcome(PlaygroundCountryball occupant)
    {
        SoundManager.PlaySound(Sound.DoorOpened);
        // Nothing in this class switches the flag off again; the occupant's next change of state
        // does.
        occupant.CanIncreaseEnergy = true;
    }

    protected override void Started()
    {
        base.Started();
        // Drawn once per building, so each keeps its own rhythm: a draw of 7 gives a snore about
        // every 7 seconds of occupancy.
        _sleepSoundTimer = _sleepSoundTimerMax = UtilsClass.RandomFloat(5, 10);
    }

    protected override void Update()
    {
        // The countdown stands still while the building is empty, because && then skips the
        // subtraction.
        if (Item.HasOwner() && (_sleepSoundTimer -= Time.Delta) <= 0)
        {
            _sleepSoundTimer = _sleepSoundTimerMax;
            SoundManager.PlaySound(Sound.Sleep);
            DamagePopup.Outward(Node, "Zzzz", isCriticalHit: true);
        }
        base.Update();
    }
}

public sealed class PlaygroundEatBuilding : PlaygroundBuilding
{
    public override float GetStat(PlaygroundCountryball occupant) => occupant.Hunger;

    protected override void Welcome(PlaygroundCountryball occupant)
    {
        SoundManager.PlaySound(Sound.DoorOpened);
        occupant.CanIncreaseHunger = true;
    }
}

public sealed class PlaygroundPlayBuilding : PlaygroundBuilding
{
    public override float GetStat(PlaygroundCountryball occupant) => occupant.Joy;

    protected override void Welcome(PlaygroundCountryball occupant)
    {
        occupant.CanIncreaseJoy = true;
        Node.FindInChildren<PlaygroundNPC>()?.Gfx.AnimateHappy();
    }

    // Play is in the open air: there is no door to close.
    protected override void SeeOff(PlaygroundCountryball occupant) { }
}

public sealed class PlaygroundWorkBuilding : PlaygroundBuilding
{
    const float ShiftToll = 30;

    PlaygroundCountryball? _worker;

    public override float GetStat(PlaygroundCountryball occupant) => occupant.WorkProgress;

    protected override void OnOwnerChanged(PlaygroundCountryball? countryball)
    {
        // Also when the building is sold, or the shift would go on in the street.
        _worker?.CanIncreaseWorkProgress = false;
        _worker = countryball;
        // Must come after the reset above: a restored worker is announced twice, and Welcome has
        // to switch the shift on again once the old flag is cleared.
        base.OnOwnerChanged(countryball);
    }

    protected override void Welcome(PlaygroundCountryball occupant)
    {
        SoundManager.PlaySound(Sound.DoorOpened);
        occupant.CanIncreaseWorkProgress = true;
    }

    protected override void SeeOff(PlaygroundCountryball occupant)
    {
        // The next shift starts from zero; left at 100, the progress would make Update let the
        // worker out again at once.
        occupant.WorkProgress = 0;
        occupant.Energy -= ShiftToll;
        occupant.Hunger -= ShiftToll;
        occupant.Joy -= ShiftToll;
        base.SeeOff(occupant);
        Node.Find<PlaygroundWorkCompleteSettings>()?.Spawn();
    }
}

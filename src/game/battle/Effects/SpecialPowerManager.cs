/*
 * Keeps at most one power in a single slot. SetSpecialPower fills or empties the slot, Trigger
 * casts what it holds and then empties it, and TriggerDirect casts a given power without touching
 * it. Both events carry the power concerned, so a listener can follow along without reading the
 * slot.
 */
using Orvik.Effects;

namespace Orvik.Core;

/// <summary>Holds the special power that the player has played, until his countryball casts it.</summary>
public sealed class SpecialPowerManager : SceneManager<SpecialPowerManager>
{
    ISpecialPower? specialPower;

    public event EventHandler<SPArgs>? OnSpecialPowerAssigned;
    public event EventHandler<SPArgs>? OnSpecialPowerTriggered;

    public void SetSpecialPower(ISpecialPower? power)
    {
        if (power != null)
            SoundManager.PlaySound(Sound.EquipSpell);
        // Raised before the field changes: a handler that asks HasSpecialPower still gets the old
        // answer, and the new power is in the arguments.
        OnSpecialPowerAssigned?.Invoke(this, new SPArgs(power));
        specialPower = power;
    }

    public void Trigger()
    {
        if (specialPower is not { } power)
            return;
        OnSpecialPowerTriggered?.Invoke(this, new SPArgs(power));
        SoundManager.PlaySound(Sound.TriggerSpell);
        power.Trigger();
        // Goes through the setter so that listeners hear of the empty slot; null plays no equip
        // sound.
        SetSpecialPower(null);
    }

    public bool HasSpecialPower() => specialPower != null;

    public void TriggerDirect(ISpecialPower power)
    {
        OnSpecialPowerTriggered?.Invoke(this, new SPArgs(power));
        power.Trigger();
    }

    public sealed record SPArgs(ISpecialPower? specialPower);
}

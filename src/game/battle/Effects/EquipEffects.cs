using Orvik.Card;
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Mobs;
using Orvik.Utils;

namespace Orvik.Effects;

/// <summary>
/// Gives the target a weapon or a barricade from the card. When it already holds one, the player is asked first;
/// a refusal takes the card back into the hand unpaid.
/// </summary>
public abstract class EquipEffect : CardEffect
{
    CardEffectController? _controller;
    float _mana;

    protected Countryball Target { get; private set; } = null!;
    protected CardData? Card => _controller?.Data;

    /// <summary>The hand card's face, shown again when the replacement is refused.</summary>
    protected CardUI? Face => _controller?.Card;

    protected abstract bool IsHolding { get; }
    protected abstract string ReplaceTextKey { get; }

    public override void Init(Countryball target, CardEffectController? controller)
    {
        Target = target;
        _controller = controller;
        _mana = CostOf(controller);
    }

    /// <summary>Without a hand card there is nothing to equip, and nobody to ask.</summary>
    public override void ApplyEffect()
    {
        if (Card == null)
            return;
        if (!IsHolding)
        {
            EquipAndPay();
            return;
        }
        PopUpManager.Prompt(
            LocalizationManager.GetLongText("are_you_sure"),
            LocalizationManager.GetLongText(ReplaceTextKey),
            () =>
            {
                Remove();
                EquipAndPay();
            },
            () =>
            {
                CardUndoManager.RemoveCardEffectFromList(this);
                _controller?.ShowCard();
            }
        );
    }

    /// <summary>What was replaced through the prompt does not come back.</summary>
    public override void UndoEffect()
    {
        if (Card == null)
            return;
        Refund(_mana);
        Remove();
    }

    protected abstract void Equip();

    protected abstract void Remove();

    void EquipAndPay()
    {
        Equip();
        Pay(_mana);
    }
}

/// <summary>A weapon carried in the hand, which must come out of the card's weapon as the expected class.</summary>
public abstract class HandWeaponEffect<T> : EquipEffect
    where T : Weapon
{
    protected override bool IsHolding => Target.Weapons.HasWeapon();
    protected override string ReplaceTextKey => "replace_weapon";

    protected override void Equip()
    {
        if (Card?.weapon is not { } data)
            return;
        var holder = Target.Weapons;
        var weapon = Weapon.Create(data, holder.GetHoldingPoint(), isSilent: false);
        if (weapon is T expected)
            holder.AttachGun(expected);
        else
            weapon.Node.Destroy();
    }

    protected override void Remove() => Target.Weapons.DeAttachWeapon();
}

public sealed class GunEffect : HandWeaponEffect<Gun>
{
    public override CardEffectName EffectName => CardEffectName.Gun;
}

public sealed class SwordEffect : HandWeaponEffect<Sword>
{
    public override CardEffectName EffectName => CardEffectName.Sword;
}

public sealed class BazookaEffect : HandWeaponEffect<GrenadeLauncher>
{
    public override CardEffectName EffectName => CardEffectName.Bazooka;
}

/// <summary>A gun that stands on the field in front of the fighter.</summary>
public sealed class CannonEffect : EquipEffect
{
    public override CardEffectName EffectName => CardEffectName.Cannon;
    protected override bool IsHolding => Target.Weapons.HasWeapon();
    protected override string ReplaceTextKey => "replace_weapon";

    protected override void Equip()
    {
        if (Card?.weapon is not { } data)
            return;
        var weapon = Cannon.CreateCannon(data, Target.GetPosition());
        if (weapon is Cannon cannon)
            Target.Weapons.AttachGun(cannon);
        else
            weapon.Node.Destroy();
    }

    protected override void Remove() => Target.Weapons.DeAttachWeapon();
}

public sealed class BarricadeEffect : EquipEffect
{
    public override CardEffectName EffectName => CardEffectName.Barricade;
    protected override bool IsHolding => Target.Barricades.HasBarricade();
    protected override string ReplaceTextKey => "replace_barricade";

    protected override void Equip()
    {
        if (Card?.barricade is { } data)
            Target.Barricades.AttachBarricade(Barricade.Create(data, Target.GetPosition()));
    }

    protected override void Remove() => Target.Barricades.DeAttachBarricade();
}

namespace Orvik.Combat;

/// <summary>What a fighter does in its turn.</summary>
public enum ActionType
{
    Attack,
    Sleep,
    SpecialPower,
    VehicleAttack,
}

namespace Orvik.Data;

/// <summary>Saved as its number: add members at the end only.</summary>
public enum VehicleType
{
    None,
    Panzerwagen,
    MarkV,
    FTLight,
    FeldkanoneM15,
    CannoneDa149,
    TsarCannon,
    SahiCannon,
}

/// <summary>A fighter's behaviour in battle. Saved as its number: add members at the end only.</summary>
public enum AIType
{
    None,
    Attacker,
    Standard,
    Defender,
    Healer,
    Sleeper,
    Commander,
    Blacksmith,
    Hesitant,
    Warlock,
    Diseased,
    Veteran,
    Player,
    AntiTank,
    Vehicle,
}

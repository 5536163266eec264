namespace Orvik.Core;

public enum TextTable
{
    Cards,
    PopUps,
    Otherss,
    Playground,
    Campaigns,
    Shop,
    Cities,
    Gameplay,

    /// <summary>The names of enumeration members.</summary>
    Default,
}

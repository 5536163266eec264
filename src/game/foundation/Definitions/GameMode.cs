namespace Orvik.Control;

/// <summary>Saved as its number: add members at the end only.</summary>
public enum GameMode
{
    Campaign1861,
    Campaign1890,
    Campaign1914,
    Campaign1922,
    CampaignBalkans,
    ConquestClassic,
    ConquestMadness,
    ConquestEurope,
    CustomBattleFrancoPrussian,
    CampaignReichtangle,
    ConquestRetro,
    CustomBattleSecondBalkanWar,
}

/*
 * Fills the campaign summary from the save record, the player's data and the deck, each time the
 * tab is enabled. Nothing refreshes it afterwards, so a value that changes while the tab stays
 * open appears at the next opening.
 */
using Orvik.Core;
using Orvik.Map.Campaign;

namespace Orvik.Map;

public sealed class InfoPanelTab : Component
{
    public required Label dateTextMesh { get; init; }
    public required Label turnTextMesh { get; init; }
    public required Label moneyTextMesh { get; init; }
    public required Label taxTextMesh { get; init; }
    public required Label battleWonTextMesh { get; init; }
    public required Label battleLostTextMesh { get; init; }
    public required StatLabels stats { get; init; }
    public required Label totalCardTextMesh { get; init; }
    public required Image portrait { get; init; }

    protected override void Enabled()
    {
        // Date, turn and battles come from the record; gold and stats come from the live player
        // data. The tax reads "+0" when the player has no country map.
        var (record, player) = (CampaignManager.gameSaveData, GameManager.Instance.GetPlayerData());
        (dateTextMesh.Text, turnTextMesh.Text) = ($"{record.date}", $"{record.turn}");
        (moneyTextMesh.Text, taxTextMesh.Text) = (
            $"{player.gold}",
            $"+{CampaignManager.PlayerMap?.GetTotalTax() ?? 0}"
        );
        (battleWonTextMesh.Text, battleLostTextMesh.Text) = ($"{record.battleWon}", $"{record.battleLost}");
        // Health and mana are given as their maxima, not as what is left of them.
        stats.Show(
            player.playerStats.attack,
            player.playerStats.defense,
            player.playerStats.maxHealth,
            player.playerStats.maxMana
        );
        // The deck itself, which a town's shop changes at once; the record's list follows it only when it is saved.
        totalCardTextMesh.Text = $"{GameManager.Instance.GetPlayerDeck().GetAllCardsDistinct().Count}";
        // Read at each opening, so the portrait follows the country being played.
        portrait.Sprite = CampaignManager.Player.countryIcon;
    }
}

/*
 * Ends a battle, settles what it earns or costs, and takes the player back to the campaign map.
 * BattleWon and BattleLost both pass through End first, so the first call decides the result and a
 * later one does nothing. Each then updates the player's record, if he fought, and the resource
 * managers before raising OnBattleEnd; custom battles only raise the event. LoadCampaignScene
 * comes last, once the result is known, and carries the battle's data across the scene change.
 */
using Orvik.Core;
using Orvik.Data;
using Orvik.Map.Campaign;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Combat;

public sealed partial class CombatManager
{
    bool _hasEnded;

    /// <summary>A battle ends and pays once, whether its last fighter fell or the player gave up.</summary>
    public bool HasEnded => _hasEnded;

    public void BattleWon()
    {
        if (!End(CombatState.Win))
            return;
        if (_isCustomCombat)
        {
            OnBattleEnd?.Invoke(this, new BattleEndArgs(true, 0, 0));
            return;
        }
        var countrycoins = CampaignManager.gameSaveData.gameDifficulty switch
        {
            GameDifficulty.Easy => UtilsClass.RandomFloatRounded(0, 2),
            GameDifficulty.Nightmare => UtilsClass.RandomFloatRounded(0, 4),
            _ => UtilsClass.RandomFloatRounded(0, 3),
        };
        var game = GameManager.Instance;
        var record = game.GetPlayerData();
        if (game.IsPlayerInBattle && PlayerCountryball.Exists())
        {
            var health = PlayerCountryball.GetCurrentHealth();
            // Health below 1 is raised by one before it is stored: 0 becomes 1 and 0.4 becomes
            // 1.4, while 5 stays 5.
            record.playerStats.health = health < 1 ? health + 1 : health;
            record.weaponName = PlayerCountryball.GetWeapon()?.weaponData.name ?? "";
        }
        var player = game.GetPlayer();
        StarManager.Instance.AddStar(player.starGained);
        var gold = UtilsClass.RandomFloatRounded(player.minMoneyGained, player.maxMoneyGained);
        ResourceManager.Instance.AddGold(gold);
        CountrycoinManager.Instance.AddCrown(countrycoins);
        OnBattleEnd?.Invoke(this, new BattleEndArgs(true, player.starGained, gold));
        SoundManager.PlaySound(Sound.Win);
        SoundManager.StopMusic();
    }

    public void BattleLost()
    {
        if (!End(CombatState.Lost))
            return;
        if (_isCustomCombat)
        {
            OnBattleEnd?.Invoke(this, new BattleEndArgs(false, 0, 0));
            return;
        }
        var game = GameManager.Instance;
        var player = game.GetPlayer();
        var goldLost = UtilsClass.RandomFloatRounded(player.minMoneyLost, player.maxMoneyLost);
        SoundManager.PlaySound(Sound.Lose);
        SoundManager.StopMusic();
        if (game.IsPlayerInBattle)
        {
            // Only a battle he fought in himself costs a heart; the lost gold and the added mana
            // below apply either way.
            HeartManager.Instance.AddHeart(-1);
            var record = game.GetPlayerData();
            record.playerStats.health = record.playerStats.maxHealth;
            if (PlayerCountryball.Exists())
                record.weaponName = PlayerCountryball.GetWeapon()?.weaponData.name ?? "";
        }
        ResourceManager.Instance.AddGold(-goldLost);
        var mana = ManaManager.Instance;
        mana.AddMana(mana.MaxMana);
        OnBattleEnd?.Invoke(this, new BattleEndArgs(false, 0, goldLost));
    }

    /// <summary>Back to the map, which rebuilds itself from the live record and then applies the result.</summary>
    public void LoadCampaignScene(bool combatLost)
    {
        // Copied now because the callbacks run after the scene change, when this battle's fields
        // and the static pair should no longer be relied on.
        var (enemy, allies, enemies) = (_enemyCountry, _allyFighters, _enemyFighters);
        var (type, key) = (attackType, territoryKey);
        ProgressSceneLoader.Load(GameScene.CampaignMapScene, () =>
        {
            var campaign = CampaignManager.Instance;
            campaign.SavePlayerData();
            campaign.Load(false, () =>
            {
                CampaignManager.gameSaveData.actionAmount++;
                // Without an enemy country the action is still counted, but no result is applied
                // to the map.
                if (enemy != null)
                    campaign.HandleAfterCombat(combatLost, enemy, type, key, allies, enemies);
            });
        });
    }

    /// <summary>Stops the rounds; false when the battle was already over.</summary>
    bool End(CombatState state)
    {
        if (_hasEnded)
            return false;
        // GoNext reads this flag, so a turn still playing finishes without starting another.
        _hasEnded = true;
        _combatState = state;
        IsIdle = false;
        return true;
    }
}

/*
 * Offers the buttons that start a battle round and locks them while it runs. Created ties the
 * clicks to CombatManager.StartCombat, and Started chooses between the player's buttons and the
 * single start button and then listens to the battle. From there RoundStarted locks the set in
 * use, and RoundEnded unlocks a set again after settling which one applies, depending on whether
 * the player's countryball still lives.
 */
using Orvik.Combat;
using Orvik.Core;
using Orvik.Effects;
using Orvik.Mobs;
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>The round's opening buttons: attack, sleep and the held power, or one start button when no player acts.</summary>
public sealed class ActionButtonsUI : Component
{
    public required Button attackButton { get; init; }
    public required Button sleepButton { get; init; }
    public required Button specialPowerButton { get; init; }
    public required Node aiOnlyModeGameObject { get; init; }
    public required Button aiOnlyStartTourButton { get; init; }

    /// <summary>Says, while cards may still be played, that each of the player's buttons starts the round.</summary>
    public Node? roundHint { get; init; }

    Countryball? _playerCountryball;
    bool _isAiMode;
    bool _didShowPlayerDead;

    public void ActivatePlayerActionButtons()
    {
        foreach (var button in PlayerButtons)
            button.Node.Active = true;
        aiOnlyModeGameObject.Active = false;
        // After a round this still reads false, as RoundEnded unlocks the attack button later and
        // then shows the hint itself.
        roundHint?.Active = attackButton.Interactable;
    }

    public void ActivateAIActionButton()
    {
        foreach (var button in PlayerButtons)
            button.Node.Active = false;
        aiOnlyModeGameObject.Active = true;
        roundHint?.Active = false;
    }

    Button[] PlayerButtons => [attackButton, sleepButton, specialPowerButton];

    protected override void Created()
    {
        // The manager is looked up at the click, so it need not exist when the buttons are
        // created.
        attackButton.OnClick += () => CombatManager.Instance.StartCombat(ActionType.Attack);
        sleepButton.OnClick += () => CombatManager.Instance.StartCombat(ActionType.Sleep);
        specialPowerButton.OnClick += () => CombatManager.Instance.StartCombat(ActionType.SpecialPower);
        aiOnlyStartTourButton.OnClick += () => CombatManager.Instance.StartCombat(ActionType.Attack);
        specialPowerButton.Interactable = false;
    }

    protected override void Started()
    {
        _isAiMode = !GameManager.Instance.IsPlayerInBattle;
        if (_isAiMode)
            ActivateAIActionButton();
        else
            ActivatePlayerActionButtons();

        var manager = CombatManager.Instance;
        // The line-up may stand before these buttons start.
        if (!_isAiMode)
            _playerCountryball = manager.PlayerCountryball;
        // Covers the other order, in which the line-up appears after this point.
        manager.OnCountryballsSpawned += (_, _) =>
        {
            if (!_isAiMode)
                _playerCountryball = manager.PlayerCountryball;
        };
        manager.OnCombatStarted += (_, _) => RoundStarted();
        manager.OnFightStart += (_, _) => RoundStarted();
        manager.OnFightOver += (_, _) => RoundEnded();
        // Nothing is left to start once the battle is over.
        manager.OnBattleEnd += (_, _) => Node.Active = false;
        // Without a power manager the power button stays locked, here and in RoundEnded.
        if (SpecialPowerManager.Current is { } powers)
            powers.OnSpecialPowerAssigned += (_, args) => PowerAssigned(args.specialPower);
    }

    void RoundStarted()
    {
        if (_isAiMode)
            aiOnlyStartTourButton.Interactable = false;
        else
        {
            foreach (var button in PlayerButtons)
                button.Interactable = false;
        }
        roundHint?.Active = false;
    }

    /// <summary>
    /// Three outcomes: a living player gets his buttons; the first time he is found dead, the
    /// pop-up appears and the single start button takes over; in a battle without a player, or once
    /// his death has been shown, the mode stays as it is.
    /// </summary>
    void RoundEnded()
    {
        if (_playerCountryball.Exists() && !_playerCountryball.HpSystem.IsDead())
        {
            ActivatePlayerActionButtons();
            _isAiMode = false;
        }
        else if (_playerCountryball != null && !_didShowPlayerDead)
        {
            _didShowPlayerDead = true;
            PopUpManager.Create(
                BoxType.BasicBox,
                LocalizationManager.GetLongText("player_dead"),
                LocalizationManager.GetLongText("player_dead_info")
            );
            ActivateAIActionButton();
            _isAiMode = true;
        }

        // Read after the block above, so a player who died this round gets the single button
        // unlocked at once.
        if (_isAiMode)
            aiOnlyStartTourButton.Interactable = true;
        else
        {
            attackButton.Interactable = true;
            sleepButton.Interactable = true;
            specialPowerButton.Interactable = SpecialPowerManager.Current?.HasSpecialPower() == true;
            roundHint?.Active = true;
        }
    }

    void PowerAssigned(ISpecialPower? power)
    {
        specialPowerButton.Interactable = power != null;
        if (power == null)
            return;
        var node = specialPowerButton.Node;
        // Swells to 1.1 in 0.2 seconds and shrinks back in another 0.2, to draw the eye to the new
        // power.
        Tween.Scale(node, new(1.1f, 1.1f, 1), 0.2f).Then(() => Tween.Scale(node, Vector3.One, 0.2f));
    }
}

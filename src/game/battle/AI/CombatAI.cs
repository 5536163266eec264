/*
 * Decides what a fighter does in its battle turn. OnAction clears the done flag through Begin,
 * lets ShouldSleep and PickTarget choose, and hands the choice to the fighter's actioner, whose
 * callback raises IsActionDone when the action has played out. OnIdleTurn is a second entry point,
 * where some kinds play a card from their deck on their own side through PlayIdleCard. Kinds
 * differ mainly by overriding those choices. The flag belongs to the shared instance, so it speaks
 * only of the latest turn.
 */
using Orvik.Core;
using Orvik.Country;
using Orvik.Data;
using Orvik.Effects;
using Orvik.Mobs;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Combat;

/// <summary>
/// How one kind of fighter behaves in battle. One instance serves every fighter of its kind, which is safe because
/// only one fighter acts at a time.
/// </summary>
public abstract class CombatAI
{
    public abstract AIType AiType { get; }
    public virtual DeckData? MyDeck => null;
    public virtual bool IsActionDone { get; set; }

    public virtual void OnIdleTurn(
        List<CombatInput> allies,
        List<CombatInput> enemies,
        Countryball myCountryball,
        bool isAlly
    ) { }

    public virtual void OnAction(
        List<CombatInput> allies,
        List<CombatInput> enemies,
        Countryball myCountryball,
        CountryballActioner myActions,
        bool isAlly
    )
    {
        // Must come before Do, which calls back at once for a dead fighter or a missing target;
        // the other way round, that signal would be lost.
        Begin(myActions);
        var opponents = isAlly ? enemies : allies;
        if (ShouldSleep(myCountryball, out var multiplier))
            myActions.Do(ActionType.Sleep, null, multiplier);
        else
            myActions.Do(ActionType.Attack, PickTarget(opponents), 1);
    }

    /// <summary>
    /// Null for an empty side; Do then has nobody to attack and ends the turn at once.
    /// </summary>
    public virtual Countryball? PickTarget(List<CombatInput> targets) =>
        targets.Count == 0 ? null : UtilsClass.PickRandom(targets).GetCountryball();

    /// <summary>The turn decision of the kinds that either sleep or attack.</summary>
    protected virtual bool ShouldSleep(Countryball me, out float multiplier)
    {
        multiplier = 1;
        return false;
    }

    protected void Begin(CountryballActioner myActions)
    {
        IsActionDone = false;
        // Assigned and not added, so a callback left from an earlier turn is replaced.
        myActions.onComplete = () => IsActionDone = true;
    }

    /// <summary>
    /// A gap of less than one point counts as full health: 99.5 of 100 is not hurt, 99 is.
    /// </summary>
    protected static bool IsHurt(Countryball me) => MathF.Abs(me.HpSystem.healthAmount - me.GetMaxHeath()) >= 1;

    /// <summary>The rounded health below a share of the maximum.</summary>
    protected static bool IsBelow(Countryball me, float share) => me.GetCurrentHealth() < share * me.GetMaxHeath();

    protected static bool Roll(int percentage) => UtilsClass.Probability(percentage);

    /// <summary>Plays a card of this kind's deck on a member of its own side, without a hand and without paying.</summary>
    protected void PlayIdleCard(CardData card, Countryball me, Countryball target, bool isAlly, bool alwaysNotify)
    {
        // A card whose effect the factory does not supply is skipped whole, with no line in the
        // log.
        if (CardEffectFactory.GetCardEffect(card.effectName) is not { } effect)
            return;
        effect.Init(target, null);
        effect.ApplyEffect();
        var colour = isAlly ? "green" : "red";
        var line = LocalizationManager.get_card(
            "played_on",
            colour,
            UtilsClass.Translate(me.Data.Name),
            card.GetName(),
            colour,
            UtilsClass.Translate(target.Data.Name)
        );
        CardPlayedInfoUI.Current?.AddText(line);
        var onPlayer = target == CombatManager.Instance.PlayerCountryball;
        // The log line is written for each card that takes effect; sound and box come only when it
        // falls on the player or the kind asks for them.
        if (!onPlayer && !alwaysNotify)
            return;
        if (card.onCardPlaySound is { } sound)
            SoundManager.PlayClip(sound);
        // A watcher reads the plays in the log: a box at each would halt the battle he only watches.
        if (!GameManager.Instance.IsPlayerInBattle)
            return;
        var text = onPlayer
            ? LocalizationManager.get_card("played_on_you", UtilsClass.Translate(me.Data.Name), card.GetName())
            : line;
        PopUpManager.CreateBasicSpriteInformation(LocalizationManager.get_card("card_played"), text, card.sprite);
    }

    protected List<CardData> DeckCards() => MyDeck?.GetAllCardsDistinct() ?? [];
}

public sealed class StandardAI : CombatAI
{
    public override AIType AiType => AIType.Standard;

    protected override bool ShouldSleep(Countryball me, out float multiplier)
    {
        multiplier = 1;
        // At full health it attacks without rolling. Hurt, it sleeps on a 20 percent roll; below
        // 15 percent health an even coin adds a second chance, 0.2 + 0.8 × 0.5 = 60 percent in
        // all.
        return IsHurt(me) && (Roll(20) || (IsBelow(me, 0.15f) && UtilsClass.TossCoin()));
    }
}

public sealed class CombatAttackerAI : CombatAI
{
    public override AIType AiType => AIType.Attacker;
    public override DeckData? MyDeck => GameAssetsHandler.Assets.attackerAiDeck;

    protected override bool ShouldSleep(Countryball me, out float multiplier)
    {
        multiplier = 1;
        // Comes down to being hurt and missing the 85 percent roll: a hurt attacker sleeps about
        // 15 times in 100, however low its health.
        return !(!IsHurt(me) || Roll(85));
    }

    public override void OnIdleTurn(List<CombatInput> allies, List<CombatInput> enemies, Countryball me, bool isAlly)
    {
        // The 60 percent roll means passing, so with cards in the deck one is tried in about 40
        // idle turns of 100.
        if (Roll(60) || DeckCards() is not { Count: > 0 } cards)
            return;
        var side = isAlly ? allies : enemies;
        PlayIdleCard(UtilsClass.PickRandom(cards), me, UtilsClass.PickRandom(side).GetCountryball(), isAlly, false);
    }
}

public sealed class DefenderAI : CombatAI
{
    public override AIType AiType => AIType.Defender;
    public override DeckData? MyDeck => GameAssetsHandler.Assets.defenderAiDeck;

    protected override bool ShouldSleep(Countryball me, out float multiplier)
    {
        multiplier = 1;
        // Below a quarter of its health a hurt defender is certain to sleep, for the roll is then
        // not reached; otherwise the chance is 30 percent.
        return IsHurt(me) && (IsBelow(me, 0.25f) || Roll(30));
    }

    public override void OnIdleTurn(List<CombatInput> allies, List<CombatInput> enemies, Countryball me, bool isAlly)
    {
        if (Roll(60) || DeckCards() is not { Count: > 0 } cards)
            return;
        var side = isAlly ? allies : enemies;
        // The card is the first of the deck's distinct list; only the receiver is random.
        PlayIdleCard(cards[0], me, UtilsClass.PickRandom(side).GetCountryball(), isAlly, false);
    }
}

public sealed class HealerAI : CombatAI
{
    public override AIType AiType => AIType.Healer;
    public override DeckData? MyDeck => GameAssetsHandler.Assets.healerAiDeck;

    protected override bool ShouldSleep(Countryball me, out float multiplier)
    {
        multiplier = 1;
        return IsHurt(me) && (IsBelow(me, 0.25f) || Roll(50));
    }

    public override void OnIdleTurn(List<CombatInput> allies, List<CombatInput> enemies, Countryball me, bool isAlly)
    {
        if (Roll(65) || DeckCards() is not { Count: > 0 } cards)
            return;
        // The second card comes up in 10 percent of the plays, and as plays follow 35 percent of
        // idle turns, in about 3.5 percent of those.
        var card = cards.Count > 1 && Roll(10) ? cards[1] : cards[0];
        var side = isAlly ? allies : enemies;
        PlayIdleCard(card, me, UtilsClass.PickRandom(side).GetCountryball(), isAlly, true);
    }
}

public sealed class SleeperAI : CombatAI
{
    public override AIType AiType => AIType.Sleeper;

    protected override bool ShouldSleep(Countryball me, out float multiplier)
    {
        // The actioner multiplies the regained health by this, so a sleep restores a fifth of the
        // plain amount.
        multiplier = 0.2f;
        // There is no test for being hurt, so it may sleep at full health too.
        return Roll(50) || IsBelow(me, 0.25f);
    }
}

public sealed class DiseasedAI : CombatAI
{
    public override AIType AiType => AIType.Diseased;

    public override void OnAction(
        List<CombatInput> allies,
        List<CombatInput> enemies,
        Countryball me,
        CountryballActioner myActions,
        bool isAlly
    )
    {
        if (Roll(30))
        {
            me.HpSystem.TakeDamage(9998, true, 0, 0);
            PopUpManager.Create(
                BoxType.BasicBox,
                LocalizationManager.GetText("DISEASE"),
                LocalizationManager.GetText("DISEASE_INFO", UtilsClass.Translate(me.Data.Name))
            );
            IsActionDone = true;
        }
        // Reached after the disease strikes too: Begin clears the flag again, and if the fighter
        // is dead Do calls back at once, which ends the turn.
        base.OnAction(allies, enemies, me, myActions, isAlly);
    }

    protected override bool ShouldSleep(Countryball me, out float multiplier)
    {
        multiplier = 0.2f;
        return Roll(40) || IsBelow(me, 0.25f);
    }
}

public sealed class VeteranAI : CombatAI
{
    public override AIType AiType => AIType.Veteran;
    public override DeckData? MyDeck => GameAssetsHandler.Assets.veteranAiDeck;

    protected override bool ShouldSleep(Countryball me, out float multiplier)
    {
        multiplier = 2;
        // No roll: it fights on until it has less than a tenth of its health, then sleeps for
        // double regain.
        return IsBelow(me, 0.1f);
    }

    public override void OnIdleTurn(List<CombatInput> allies, List<CombatInput> enemies, Countryball me, bool isAlly)
    {
        if (Roll(60) || DeckCards() is not { Count: > 0 } cards)
            return;
        var side = isAlly ? allies : enemies;
        // The rule that finds the weakest opponent for an attack finds the weakest of its own side
        // here.
        if (PickTarget(side) is { } weakest)
            PlayIdleCard(UtilsClass.PickRandom(cards), me, weakest, isAlly, true);
    }

    /// <summary>The weakest; on equal health the first in line.</summary>
    public override Countryball? PickTarget(List<CombatInput> targets)
    {
        Countryball? weakest = null;
        foreach (var target in targets)
        {
            var fighter = target.GetCountryball();
            if (weakest == null || fighter.GetCurrentHealth() < weakest.GetCurrentHealth())
                weakest = fighter;
        }
        return weakest;
    }
}

public sealed class AntiTankAI : CombatAI
{
    public override AIType AiType => AIType.AntiTank;

    protected override bool ShouldSleep(Countryball me, out float multiplier)
    {
        multiplier = 1;
        return IsHurt(me) && (IsBelow(me, 0.15f) || Roll(20));
    }

    public override Countryball? PickTarget(List<CombatInput> targets)
    {
        // The first vehicle in list order wins; without one the inherited random pick decides.
        foreach (var target in targets)
        {
            if (target.GetAiType() == AIType.Vehicle)
                return target.GetCountryball();
        }
        return base.PickTarget(targets);
    }
}

public sealed class VehicleCombatAI : CombatAI
{
    public override AIType AiType => AIType.Vehicle;

    /// <summary>It fires on every opponent at once, and the first shot to finish ends its turn.</summary>
    public override void OnAction(
        List<CombatInput> allies,
        List<CombatInput> enemies,
        Countryball me,
        CountryballActioner myActions,
        bool isAlly
    )
    {
        Begin(myActions);
        // A fixed number of points and not a share, so the size of the maximum does not matter.
        if (me.HpSystem.healthAmount < 10)
        {
            myActions.Do(ActionType.Sleep, null, 1);
            return;
        }
        // Each call starts a sequence with its own critical roll, and they share the one callback.
        foreach (var opponent in isAlly ? enemies : allies)
            myActions.Do(ActionType.VehicleAttack, opponent.GetCountryball(), 1);
    }

    /// <summary>
    /// OnAction above aims at the whole side and does not ask for a single target.
    /// </summary>
    public override Countryball? PickTarget(List<CombatInput> targets) => null;
}

/*
 * Carries a hand card from press to play. A press gathers the scene's fighters and turns aiming
 * on; each update then tests the overlay's box, highlights the fighter that would take the card
 * and sets the overlay's glow; the release restores the fighters and tries to play the card.
 * Highlight and play both go through Aim, so the fighter shown is chosen by the same rule as the
 * one hit. Played effects go to a list in the host's state, which the cards share.
 */
using System.Globalization;
using Orvik.Card;
using Orvik.Combat;
using Orvik.Core;
using Orvik.Data;
using Orvik.Effects;
using Orvik.Mobs;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Control;

/// <summary>Plays a hand card on the fighter under its enlarged copy, and shows while it is held who that would be.</summary>
public sealed class CardEffectController : Component
{
    const float HighlightScale = 1.2f;
    const float HighlightSpeed = 20;

    static readonly Color HighlightColor = new(0, 1, 0, 1);

    /// <summary>
    /// Filled on press and emptied on release. A fighter may be destroyed in between, hence the
    /// Exists tests in the loops.
    /// </summary>
    readonly List<Countryball> _fighters = [];
    /// <summary>
    /// True from a press until the release or until the component is disabled. Release does nothing
    /// without it, so a card disabled while held is not played.
    /// </summary>
    bool _canCheckTargets;

    /// <summary>The effects played since the list was last reset, in the order played. It belongs to the running battle.</summary>
    public static List<IApplyUndoEffect> applyUndoCardsList => Host.Current.State<UndoList>().Effects;

    public CardData Data =>
        Node.Get<CardDataHolder>().GetCardData() ?? throw new InvalidOperationException("The card has no data.");

    public CardUI Card =>
        Node.Get<CardSpawner>().GetCreatedCard() ?? throw new InvalidOperationException("The card has no face.");

    static Node OverlayTransform => SelectionManager.Instance.GetCardOverlayTransform();

    /// <summary>The fighter on which the card may be played now, under the overlay's box.</summary>
    public Countryball? CheckTarget(Node cardOverlayTransform)
    {
        var (fighter, isValid) = Aim(cardOverlayTransform);
        return isValid ? fighter : null;
    }

    /// <summary>
    /// Without a mana manager the player counts as having 0, so a card of cost 0 passes and one of
    /// cost 1 does not.
    /// </summary>
    public bool HasMana() => (ManaManager.Current?.Mana ?? 0) >= Data.mana;

    public void ApplyCardEffect()
    {
        if (!HasMana())
        {
            // With 2 mana and a card of cost 5, the message names 3.
            var missing = Data.mana - (ManaManager.Current?.Mana ?? 0);
            TopTextUI.Create(
                LocalizationManager.GetTextFromCampaignsTable(
                    "need_more_mana",
                    missing.ToString(CultureInfo.InvariantCulture)
                ),
                TopTextUI.Type.Error
            );
            return;
        }
        // The target is looked up afresh here, not taken from the last update, since a fighter may
        // have moved or died since.
        if (CheckTarget(OverlayTransform) is not { } target)
            return;
        if (CardEffectFactory.GetCardEffect(Data.effectName) is not { } effect)
            return;
        // Init comes first because ApplyEffect takes no arguments: the target and this controller
        // reach the effect only here.
        effect.Init(target, this);
        effect.ApplyEffect();

        target.GFX.PlayGotCardPFX();
        if (Data.type == CardType.Buff)
            target.GFX.PlayGreenCardAnimation();
        else if (Data.type == CardType.Exhaust)
            target.GFX.PlayRedCardAnimation();
        if (Data.onCardPlaySound is { } sound)
            SoundManager.PlayClip(sound);

        // Each early return above comes before this point, so a card that was not played stays in
        // the hand and out of the list.
        applyUndoCardsList.Add(effect);
        HideCard();
    }

    public void ShowCard() => Card.Node.Active = true;

    public void HideCard() => Card.Node.Active = false;

    protected override void Created()
    {
        var pointer = Node.Get<PointerEventsUI>();
        pointer.OnPointerDownEvent += (_, _) => Press();
        pointer.OnPointerUpEvent += (_, _) => Release();
    }

    protected override void Update()
    {
        if (!_canCheckTargets || SelectionManager.Current is not { } selection)
            return;
        // The aimed fighter is kept apart from the valid target: one that may not take the card
        // gets no highlight, yet still makes the overlay show Invalid rather than Nothing.
        var (aimed, isValid) = Aim(selection.GetCardOverlayTransform());
        var target = isValid ? aimed : null;
        foreach (var fighter in _fighters)
        {
            if (!fighter.Exists())
                continue;
            if (fighter == target)
            {
                fighter.GFX.SetScaleOnUpdate(new(HighlightScale), HighlightSpeed);
                fighter.GFX.SetColor(HighlightColor);
            }
            else
                Plain(fighter);
        }
        selection
            .GetCardOverlay()
            .SetAim(
                aimed == null ? CardOverlay.Aim.Nothing
                : isValid ? CardOverlay.Aim.Valid
                : CardOverlay.Aim.Invalid
            );
    }

    protected override void Disabled() => _canCheckTargets = false;

    void Press()
    {
        _canCheckTargets = true;
        _fighters.Clear();
        _fighters.AddRange(Scenes.FindAll<Countryball>());
    }

    void Release()
    {
        if (!_canCheckTargets)
            return;
        _canCheckTargets = false;
        foreach (var fighter in _fighters)
        {
            if (fighter.Exists())
                Plain(fighter);
        }
        _fighters.Clear();
        ApplyCardEffect();
    }

    static void Plain(Countryball fighter)
    {
        fighter.GFX.SetScale(Vector3.One);
        fighter.GFX.SetColor(Color.White);
    }

    /// <summary>The first fighter under the box, and whether this card's kind may be played on it.</summary>
    (Countryball? Fighter, bool IsValid) Aim(Node cardOverlayTransform)
    {
        // If no overlay component is found, the test falls back to the full card size of 3 by 3.9
        // units, far wider than the usual target box.
        var size = cardOverlayTransform.Find<CardOverlay>()?.TargetBoxSize ?? CardOverlay.Size;
        var center = cardOverlayTransform.Position.XY;
        var hits = Physics.OverlapBox(center, size, CountryballTemplate.BallMask);
        // Where the box covers two fighters of a crowded line, the one nearer its middle is meant.
        Countryball? fighter = null;
        // Starting from the largest float lets the first fighter hit win. Squared distances sort
        // like plain ones: centres 0.5 and 0.8 away give 0.25 and 0.64, so the first is kept. On a
        // tie the earlier hit stays.
        var nearest = float.MaxValue;
        foreach (var hit in hits)
        {
            var distance = Vector2.DistanceSquared(hit.Bounds.Center, center);
            if (distance < nearest && hit.Node.Find<Countryball>() is { } candidate)
                (fighter, nearest) = (candidate, distance);
        }
        if (fighter == null)
            return (null, false);
        // Only the nearest fighter is judged. If it is dead or of the wrong kind, a valid one
        // farther off in the box is not tried instead.
        return (fighter, !fighter.HpSystem.IsDead() && MayTake(fighter));
    }

    /// <summary>
    /// The player's own fighter may take a weapon even when armed; another ally only if it has none
    /// and its data is not marked notPlayable. A type without a case here fits nobody.
    /// </summary>
    bool MayTake(Countryball fighter) =>
        Data.type switch
        {
            CardType.Weapon => fighter.Node.Find<CombatAlly>() != null
                && (fighter is PlayerCountryball || (!fighter.Weapons.HasWeapon() && !fighter.Data.notPlayable)),
            CardType.Buff or CardType.Barricade => fighter.Node.Find<CombatAlly>() != null,
            CardType.Spell => fighter is PlayerCountryball,
            CardType.Exhaust => fighter.Node.Find<CombatEnemy>() != null,
            _ => false,
        };

    sealed class UndoList
    {
        public readonly List<IApplyUndoEffect> Effects = [];
    }
}

using Orvik.Combat;
using Orvik.Control;
using Orvik.Data;
using Orvik.Mobs;

namespace Orvik.Effects;

/// <summary>
/// Ends the one-round effects at the round's end, the latest first. Two of them on one statistic then unwind like
/// a stack, and the statistic ends as it was before the first, not as the second found it.
/// </summary>
public static class RoundEnd
{
    /// <summary>Listens from now on, behind those that listen already; one that listens moves to the back.</summary>
    public static void Hold(IOneTurnEffect effect)
    {
        var listeners = Listeners;
        listeners.Remove(effect);
        listeners.Add(effect);
    }

    public static void Release(IOneTurnEffect effect) => Listeners.Remove(effect);

    static Table Current => Host.Current.State<Table>();

    static List<IOneTurnEffect> Listeners
    {
        get
        {
            var table = Current;
            var manager = CombatManager.Current;
            if (manager != table.Manager)
            {
                // A new battle: what the last one held has gone with it.
                table.Manager = manager;
                table.Effects.Clear();
                manager?.OnFightOver += (_, _) => EndRound(table);
            }
            return table.Effects;
        }
    }

    static void EndRound(Table table)
    {
        var effects = table.Effects.ToArray();
        for (var i = effects.Length - 1; i >= 0; i--)
            effects[i].Deactivate();
    }

    sealed class Table
    {
        public CombatManager? Manager;
        public readonly List<IOneTurnEffect> Effects = [];
    }
}

/// <summary>A change that lasts until the end of the next round. Once undone, the round's end leaves it alone.</summary>
public abstract class OneTurnEffect : FighterEffect, IOneTurnEffect
{
    public override void Init(Countryball target, CardEffectController? controller)
    {
        base.Init(target, controller);
        RoundEnd.Hold(this);
    }

    public override void UndoEffect()
    {
        RoundEnd.Release(this);
        base.UndoEffect();
    }

    public virtual void Deactivate()
    {
        RoundEnd.Release(this);
        PutBack();
    }
}

public sealed class ZeroAttackOneTurn : OneTurnEffect
{
    public override CardEffectName EffectName => CardEffectName.ZeroAttackOneTurn;
    protected override Recorded Restores => Recorded.Attack;

    protected override void Change(Countryball target) => target.SetAttack(0, animate: true);
}

public sealed class ZeroDefenceOneTurn : OneTurnEffect
{
    public override CardEffectName EffectName => CardEffectName.ZeroDefenceOneTurn;
    protected override Recorded Restores => Recorded.Defence;

    protected override void Change(Countryball target) => target.SetDefense(0, animate: true);
}

/// <summary>Defence beyond any hit for one round, with a shield around the fighter to show it.</summary>
public sealed class InvulnerableEffect : OneTurnEffect, ICardSpecialGFX
{
    const float Unbreakable = 999;

    public override CardEffectName EffectName => CardEffectName.InvulnerableOneTurn;
    protected override Recorded Restores => Recorded.Defence;

    public Node? SpecialGFXGameObject { get; private set; }
    public Func<Node>? SpecialGFX { get; private set; }

    public override void Init(Countryball target, CardEffectController? controller)
    {
        base.Init(target, controller);
        SpecialGFX = CardSpecialGFX.Shield;
    }

    public void CreateGFX()
    {
        if (SpecialGFX != null)
            SpecialGFXGameObject = CardSpecialGFX.Create(SpecialGFX, Target).Node;
    }

    public void RemoveGFX()
    {
        SpecialGFXGameObject?.Destroy();
        SpecialGFXGameObject = null;
    }

    public override void UndoEffect()
    {
        base.UndoEffect();
        RemoveGFX();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        RemoveGFX();
    }

    protected override void Change(Countryball target)
    {
        target.SetDefense(Unbreakable, animate: true);
        CreateGFX();
    }
}

using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Mobs;

namespace Orvik.Effects;

/// <summary>An entry of the undo list.</summary>
public interface IApplyUndoEffect
{
    void ApplyEffect();

    void UndoEffect();
}

/// <summary>An effect that ends at the first round end after it was played.</summary>
public interface IOneTurnEffect
{
    void Deactivate();
}

/// <summary>A power that the player holds until his countryball casts it.</summary>
public interface ISpecialPower
{
    void Trigger();
}

/// <summary>An effect that shows a graphic on its target while it lasts.</summary>
public interface ICardSpecialGFX
{
    Node? SpecialGFXGameObject { get; }
    Func<Node>? SpecialGFX { get; }

    void CreateGFX();

    void RemoveGFX();
}

/// <summary>What a played card does to its target, and how it is taken back.</summary>
public abstract class CardEffect : IApplyUndoEffect
{
    public abstract CardEffectName EffectName { get; }

    /// <param name="controller">The hand card that plays it, or null when a computer-run fighter does, which pays nothing.</param>
    public abstract void Init(Countryball target, CardEffectController? controller);

    public abstract void ApplyEffect();

    public abstract void UndoEffect();

    /// <summary>The card's mana cost, or nothing for a computer-run fighter.</summary>
    protected static float CostOf(CardEffectController? controller) => controller?.Data.mana ?? 0;

    protected static void Pay(float cost)
    {
        if (cost != 0)
            ManaManager.Current?.AddMana(-cost);
    }

    protected static void Refund(float cost)
    {
        if (cost != 0)
            ManaManager.Current?.AddMana(cost);
    }
}

/// <summary>Finds the effect class of a card by its effect's name.</summary>
public static class CardEffectFactory
{
    static Dictionary<CardEffectName, Func<CardEffect>>? _cardEffectsByEnumDictionary;

    public static bool IsInitialized => _cardEffectsByEnumDictionary != null;

    /// <summary>A new effect object, or null when no class is registered for the name.</summary>
    public static CardEffect? GetCardEffect(CardEffectName effectName)
    {
        var registry = _cardEffectsByEnumDictionary ??= InitializeFactory();
        return registry.TryGetValue(effectName, out var make) ? make() : null;
    }

    /// <summary>Every concrete effect, under its own name. The registry never changes, so one per process serves.</summary>
    static Dictionary<CardEffectName, Func<CardEffect>> InitializeFactory()
    {
        var registry = new Dictionary<CardEffectName, Func<CardEffect>>();
        foreach (var type in typeof(CardEffect).Assembly.GetTypes())
        {
            if (type.IsAbstract || !type.IsSubclassOf(typeof(CardEffect)))
                continue;
            Func<CardEffect> make = () => (CardEffect)Activator.CreateInstance(type)!;
            if (!registry.TryAdd(make().EffectName, make))
                throw new InvalidOperationException($"Two card effects are named {make().EffectName}.");
        }
        return registry;
    }
}

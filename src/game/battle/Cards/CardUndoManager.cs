using Orvik.Combat;
using Orvik.Control;
using Orvik.Effects;

namespace Orvik.Core;

/// <summary>Takes back the cards played in this idle phase, the last one first.</summary>
public static class CardUndoManager
{
    static List<IApplyUndoEffect> List => CardEffectController.applyUndoCardsList;

    /// <summary>The list starts empty with each battle, and empties at its first round and at every round's end.</summary>
    public static void Listen(CombatManager manager)
    {
        ResetUndoList();
        manager.OnCombatStarted += (_, _) => ResetUndoList();
        manager.OnFightOver += (_, _) => ResetUndoList();
    }

    public static void ResetUndoList() => List.Clear();

    public static void Undo()
    {
        var effects = List.ToArray();
        for (var i = effects.Length - 1; i >= 0; i--)
            effects[i].UndoEffect();
        ResetUndoList();
        foreach (var card in Scenes.FindAll<CardEffectController>(includeInactive: true))
            card.ShowCard();
    }

    /// <summary>For an effect that did not take hold after all, such as a weapon the player chose not to replace.</summary>
    public static void RemoveCardEffectFromList(IApplyUndoEffect applyUndoEffect) => List.Remove(applyUndoEffect);
}

using Orvik.Card;
using Orvik.Combat;
using Orvik.Core;
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>Shows the hand and its buttons in the idle phase between rounds, never in a battle the player only watches.</summary>
public sealed class CardsPanelUI : Component
{
    bool _alwaysHide;

    public required Node battlePanelsGameObject { get; init; }
    public required Node cardsPanelGameObject { get; init; }

    public void Show() => battlePanelsGameObject.Active = !_alwaysHide;

    public void Hide() => battlePanelsGameObject.Active = false;

    public Node GetCardPanelTransform() => cardsPanelGameObject;

    protected override void Started()
    {
        _alwaysHide = !GameManager.Instance.IsPlayerInBattle;
        var manager = CombatManager.Instance;
        CardUndoManager.Listen(manager);
        manager.OnDieRolled += (_, _) => Show();
        manager.OnFightOver += (_, _) => Show();
        manager.OnCombatStarted += (_, _) => Hide();
        manager.OnFightStart += (_, _) => Hide();
        Hide();
    }
}

/// <summary>Takes back every card played since the round ended. It is off while a round is fought.</summary>
public sealed class UndoButtonUI : Component
{
    public required Button undoButton { get; init; }

    protected override void Created() => undoButton.OnClick += CardUndoManager.Undo;

    protected override void Started()
    {
        var manager = CombatManager.Instance;
        manager.OnCombatStarted += (_, _) => undoButton.Interactable = false;
        manager.OnFightOver += (_, _) => undoButton.Interactable = true;
    }
}

/// <summary>A new hand for 20 mana, once the player has said yes.</summary>
public sealed class RedrawPanelUI : Component
{
    const float Price = 20;

    public required Button redrawButton { get; init; }
    public required CardCreator cardCreator { get; init; }

    protected override void Created() => redrawButton.OnClick += Redraw;

    void Redraw()
    {
        if (ManaManager.Instance.Mana < Price)
        {
            TopTextUI.Create(LocalizationManager.GetLongText("no_mana"), TopTextUI.Type.Error);
            return;
        }
        PopUpManager.Prompt(
            LocalizationManager.GetLongText("are_you_sure"),
            LocalizationManager.GetLongText("want_redraw"),
            () =>
            {
                CardUndoManager.ResetUndoList();
                cardCreator.CreateRandom();
                ManaManager.Instance.AddMana(-Price);
            },
            null
        );
    }
}

/// <summary>The player's mana as a bar, with the amount and the most he can hold.</summary>
public sealed class ManaBarUI : Component
{
    public required Image fill { get; init; }
    public required Label amount { get; init; }

    protected override void Started()
    {
        ManaManager.Instance.OnManaAmountChanged += (_, args) => Show(args.manaAmount, args.maxManaAmount);
        Show(ManaManager.Instance.Mana, ManaManager.Instance.MaxMana);
    }

    void Show(float mana, float maxMana)
    {
        fill.FillAmount = maxMana > 0 ? mana / maxMana : 0;
        amount.Text = $"{FieldLabels.Number(mana)}/{FieldLabels.Number(maxMana)}";
    }
}

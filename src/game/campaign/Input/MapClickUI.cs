/*
 * Opens one of two small menus over a territory and turns their buttons into events for other code
 * to handle. Show picks the menu: the one for joining when a battle is on, the one for soldiers
 * when the territory is friendly, and none otherwise. Show only switches menus on, so Hide has to
 * come first, as it does in TerritorySelectionManager's Press.
 */
using Orvik.Combat;
using Orvik.Core;
using Orvik.Data;
using Orvik.Map;
using Orvik.Map.Campaign;

namespace Orvik.UI;

/// <summary>The quick menu over a territory: move soldiers in or out, or join its battle.</summary>
public sealed class MapClickUI : SceneManager<MapClickUI>
{
    Territory? _selectedTerritory;
    /// <summary>
    /// Show sets this only for a battle, so it has a meaning only in the event for joining one.
    /// </summary>
    AttackType _attackType;

    public event EventHandler<SoldierArgs>? OnPutSoldier;
    public event EventHandler<SoldierArgs>? OnTakeSoldier;
    public event EventHandler<SoldierArgs>? OnJoinDefensiveBattle;

    public required Node soldierManagementCanvasGameObject { get; init; }
    public required Node joinDefensiveBattleCanvasGameObject { get; init; }
    public required Button putSoldierButton { get; init; }
    public required Button takeSoldierButton { get; init; }
    public required Button joinBattleButton { get; init; }

    public bool IsFriendly(CountryballData selected) => MapVisibilityHandler.Instance.IsFriendly(selected);

    public bool IsAllyAndNotMe(Territory selectedTerritory) =>
        selectedTerritory.GetOwner() != CampaignManager.Player
        && AlignmentManager.Instance.GetAlignment(CampaignManager.Player, selectedTerritory.GetOwner())
            == Alignment.Ally;

    public void Show(Territory selectedTerritory)
    {
        _selectedTerritory = selectedTerritory;
        var isOurs = IsFriendly(selectedTerritory.GetOwner());
        if (MapBattle.On(selectedTerritory) is { } battle)
        {
            // Either side may be the friendly one. With a friendly owner the player defends,
            // otherwise the player helps the attacker; if neither side is friendly, the menu opens
            // with a dead button.
            joinBattleButton.Interactable = isOurs || IsFriendly(battle.GetAttackerCountry());
            _attackType = isOurs ? AttackType.Defensive : AttackType.Offensive_Help;
            joinDefensiveBattleCanvasGameObject.Active = true;
        }
        else if (isOurs)
        {
            // Soldiers may be put into an ally's territory but not taken out of it.
            takeSoldierButton.Interactable = !IsAllyAndNotMe(selectedTerritory);
            soldierManagementCanvasGameObject.Active = true;
        }
    }

    public void Hide()
    {
        _selectedTerritory = null;
        soldierManagementCanvasGameObject.Active = joinDefensiveBattleCanvasGameObject.Active = false;
    }

    protected override void Created()
    {
        base.Created();
        Hide();
        // The event is read at the press, so handlers that subscribe after Created are called too.
        putSoldierButton.OnClick += () => Raise(OnPutSoldier);
        takeSoldierButton.OnClick += () => Raise(OnTakeSoldier);
        // The battle may have ended since the menu opened; Raise then gets null and does nothing.
        joinBattleButton.OnClick += () =>
            Raise(_selectedTerritory?.HasBattleGoingOn() == true ? OnJoinDefensiveBattle : null);
    }

    // The menu follows its territory, but stays where it can be pressed.
    protected override void LateUpdate()
    {
        if (_selectedTerritory == null || Camera.Main is not { } camera)
            return;
        var at = Canvas.FromPixel(camera.ToPixel(_selectedTerritory.GetPosition().XY));
        var half = Canvas.Size / 2;
        // Positions count from the middle of the canvas. On one of 1920 by 1080, x stays between
        // -670 and 420, and y between -380 and 380.
        Node.LocalPosition = new(Vector2.Clamp(at, new Vector2(290, 160) - half, half - new Vector2(540, 160)), 0);
    }

    void Raise(EventHandler<SoldierArgs>? handlers)
    {
        if (_selectedTerritory != null)
            handlers?.Invoke(this, new(_selectedTerritory, _attackType));
    }

    public sealed record SoldierArgs(Territory selectedTerritory, AttackType attackType);
}

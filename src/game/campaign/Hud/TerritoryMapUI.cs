/*
 * Fills the panel with the facts of the territory that was clicked on the map, and runs its visit,
 * attack and owner buttons. A click arrives through OnClickMap and goes to Setup, which writes the
 * texts and decides what the player may do there; the buttons later read those decisions through
 * Try. While the panel is open, Update compares a few values with those it last saw and runs Setup
 * again when one differs. A click on no territory closes the panel but leaves the last territory
 * remembered.
 */
using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Map.Campaign;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Map;

/// <summary>The panel of the picked territory.</summary>
public sealed class TerritoryMapUI : Component
{
    const float IndicatorStep = 40;
    /// <summary>
    /// Setup shows this as the mana of whichever fighter the camp offers, as it is not read from
    /// the fighter's stats.
    /// </summary>
    const float RecruitMana = 100;

    // How near the panel a territory's point may lie before the map moves it aside.
    const float Clearance = 60;

    // Light enough to read inside its ink outline on the panels' paper.
    static readonly Color NeutralColor = Color.Hex("#B9BFC8");

    // A refused button keeps taking presses, to say why it refuses.
    static readonly Color RedColor = new(1, 0.7f, 0.7f, 1);

    Territory? _selectedTerritory;
    /// <summary>
    /// Setup writes both flags and the error key together. They leave out a running battle, which
    /// Try checks at the moment of the press.
    /// </summary>
    bool _canClickAttack;
    bool _canClickVisit;
    /// <summary>
    /// One key serves both buttons: each case in Setup refuses at least one of them, and where it
    /// refuses both, the reason is the same.
    /// </summary>
    string _clickErrorKey = "";
    (CountryballData?, Alignment, Territory.Visibility, int, bool) _shownState;

    public required Node territoryMapPanelGameObject { get; init; }
    public required CallForBattlePanelUI callForBattlePanelUI { get; init; }
    public required CountriesPanelTab countriesPanelTab { get; init; }
    public required Button countriesTabButton { get; init; }
    public required Image territoryIconImage { get; init; }
    public required Image ownerIconImage { get; init; }
    public required Label territoryNameTextMesh { get; init; }
    public required Label territoryOwnerTextMesh { get; init; }
    public required Label territoryAlignmentTextMesh { get; init; }
    public required Label territoryTaxAmountTextMesh { get; init; }
    public required Label territorySoldierCountTextMesh { get; init; }
    public required Button visitTerritoryButton { get; init; }
    public required Button countryInfoButton { get; init; }
    public required Button attackTerritoryButton { get; init; }
    public required Button closeButton { get; init; }

    /// <summary>Tells, on a territory whose battle the player may join, how to join it.</summary>
    public Node? joinHintGameObject { get; init; }
    public Label? joinHintTextMesh { get; init; }
    /// <summary>
    /// The order of this array is the order in which the icons are laid out.
    /// </summary>
    public required (TerritoryData.BuildingsType Type, Node Icon)[] buildingIndicators { get; init; }
    public required Node recruitInfoPanelGameObject { get; init; }
    public required Image recruitCountryIcon { get; init; }
    public required Label recruitAITextMesh { get; init; }
    public required StatLabels recruitStats { get; init; }
    public required Label recruitCostTextMesh { get; init; }

    /// <summary>The colour of a relation's name written in outlined letters on paper.</summary>
    internal static Color RelationTextColor(Alignment relation) =>
        relation == Alignment.Neutral ? NeutralColor : TerritoryGraphic.ColorOf(relation);

    /// <summary>A city's name; a village is called a territory.</summary>
    public static string NameOf(TerritoryData data) =>
        data.territoryType == TerritoryData.Type.Village
            ? LocalizationManager.GetTextFromCampaignsTable("territory")
            : CampaignManager.CityName(data);

    /// <summary>
    /// Runs for a click, and again from Update when a watched value changes, so it may run many
    /// times for one territory. It does not open the panel; the click handler does that.
    /// </summary>
    public void Setup(Territory territory)
    {
        _selectedTerritory = territory;
        var (data, owner) = (territory.GetData(), territory.GetOwner());
        var relation = AlignmentManager.Instance.GetAlignment(CampaignManager.Player, owner);
        territoryIconImage.Sprite = data.sprite ?? GameAssetsHandler.Assets.emptyTerritoryIcon;
        ownerIconImage.Sprite = recruitCountryIcon.Sprite = owner.countryIcon;
        territoryNameTextMesh.Text = NameOf(data);
        territoryOwnerTextMesh.Text = $"({UtilsClass.Translate(owner.Name)})";
        (territoryAlignmentTextMesh.Text, territoryAlignmentTextMesh.Color) =
            owner == CampaignManager.Player
                ? (LocalizationManager.GetTextFromCampaignsTable("me"), Color.White)
                : (UtilsClass.Translate(relation), RelationTextColor(relation));
        territorySoldierCountTextMesh.Text = $"{territory.GetArmyHolder().GetSoldierCount()}";
        territoryTaxAmountTextMesh.Text = $"{data.taxAmountOriginal}";

        recruitInfoPanelGameObject.Active = data.HasMilitaryCamp();
        // The camp's panel is switched by HasMilitaryCamp, but its labels are written only when
        // there is a fighter to describe.
        if (data.militaryCampFighter is { } recruit)
        {
            recruitAITextMesh.Text = UtilsClass.Translate(recruit.ai);
            recruitCostTextMesh.Text = $"{data.militaryCampFighterPrice}";
            recruitStats.Show(recruit, RecruitMana);
        }
        // Counts only the icons that are shown, so that they close up without gaps: if just the
        // first and third types are built, they stand at 0 and 40.
        var shown = 0;
        foreach (var (type, icon) in buildingIndicators)
        {
            icon.Active = data.buildings.Contains(type);
            if (icon.Active)
                icon.At(IndicatorStep * shown++, 0);
        }

        (_canClickVisit, _canClickAttack, _clickErrorKey) =
            territory.GetVisibility() == Territory.Visibility.NotVisible ? (false, false, "dont_have_borders")
            : MapVisibilityHandler.Instance.IsFriendly(owner) ? (true, false, "cant_attack_friend")
            : relation == Alignment.Enemy ? (false, true, "cant_visit_enemy")
            : (false, false, "cant_enter_neutral");
        // The first case that fits has decided above: an enemy's territory that is not visible
        // gives "dont_have_borders", not "cant_visit_enemy". A friendly owner can be visited but
        // not attacked, an enemy the reverse, and a neutral one neither.
        Refuse(visitTerritoryButton, !_canClickVisit);
        Refuse(attackTerritoryButton, !_canClickAttack);
        ShowJoinHint(territory);
    }

    /// <summary>The key of the words that teach how to join the battle on a territory, if the player may join it.</summary>
    public static string? JoinHintKey(Territory territory)
    {
        if (MapBattle.On(territory) is not { } battle)
            return null;
        var visibility = MapVisibilityHandler.Instance;
        // The owner is asked about first, so when both sides are friendly the hint is the one for
        // a territory under attack.
        return visibility.IsFriendly(territory.GetOwner()) ? "map_under_attack"
            : visibility.IsFriendly(battle.GetAttackerCountry()) ? "map_battle_of_allies"
            : null;
    }

    void ShowJoinHint(Territory territory)
    {
        var key = JoinHintKey(territory);
        joinHintGameObject?.Active = key != null;
        if (key != null)
            joinHintTextMesh?.Text = LocalizationManager.GetLongText(key);
    }

    /// <summary>A refused button turns grey under the red tint, so that a red one shows it too; it still takes a press, to say why.</summary>
    static void Refuse(Button button, bool refused)
    {
        var face = button.Node.Get<ButtonFace>();
        face.Color = refused ? RedColor : Color.White;
        face.LooksOff = refused;
    }

    protected override void Created()
    {
        // The flags are read inside the handlers, at the press, so the latest Setup counts and not
        // the state when the handlers were attached.
        visitTerritoryButton.OnClick += () =>
            Try(_canClickVisit, "cant_enter_a_battle", territory => territory.GetInterior().Enter());
        attackTerritoryButton.OnClick += () => Try(_canClickAttack, "already_a_battle", CallForBattle);
        countryInfoButton.OnClick += ShowOwner;
        closeButton.OnClick += () => territoryMapPanelGameObject.Active = false;
    }

    protected override void Started()
    {
        // Looked up once and kept by the handler. Without a camera controller the panel still
        // opens, but the map does not move aside.
        var cameraController = Scenes.Find<MapCameraController>();
        TerritorySelectionManager.Instance.OnClickMap += (_, click) =>
        {
            if (click.territory != null)
                Setup(click.territory);
            territoryMapPanelGameObject.Active = click.territory != null;
            if (click.territory != null && cameraController != null)
                KeepInSight(click.territory, cameraController);
        };
    }

    // The panel stands over the right of the map; a territory that it would cover moves to the middle of the rest.
    void KeepInSight(Territory territory, MapCameraController cameraController)
    {
        var panel = territoryMapPanelGameObject;
        var panelLeft = Canvas.ToPixel(panel.ToWorld(new(panel.LocalBounds.Min.X, 0))).X;
        var point = territory.GetPosition().XY;
        var pixel = cameraController.mainSlideCamera.ToPixel(point);
        // The clearance grows with the interface: at a scale of 2, a territory more than 120
        // pixels to the left of the panel is left where it is.
        if (pixel.X < panelLeft - Clearance * Display.Current.UiScale)
            return;
        // Half of the panel's left edge is the middle of the uncovered strip, so with the edge at
        // pixel 1200 the territory heads for 600. Its height on the screen is kept, so the glide
        // goes sideways.
        cameraController.GlideToPixel(point, new(panelLeft / 2, pixel.Y));
    }

    // A treaty or the end of a turn can change the territory while its panel is open.
    protected override void Update()
    {
        if (!territoryMapPanelGameObject.Active || _selectedTerritory is not { } territory)
            return;
        var owner = territory.GetOwner();
        var relation = AlignmentManager.Instance.GetAlignment(CampaignManager.Player, owner);
        // Only a change in one of these five values refreshes an open panel. Anything else that
        // Setup shows and that can change while the panel is open has to be added here and to the
        // type of _shownState.
        var state = (
            owner,
            relation,
            territory.GetVisibility(),
            territory.GetArmyHolder().GetSoldierCount(),
            territory.HasBattleGoingOn()
        );
        if (state != _shownState)
            Setup(territory);
        _shownState = state;
    }

    /// <summary>
    /// Acts on the remembered territory, or tells why not. A press that Setup has ruled out shows
    /// Setup's key; one that is allowed but meets a running battle shows the caller's. Attacking an
    /// enemy who is already in a battle thus gives "already_a_battle", and attacking a neutral
    /// country "cant_enter_neutral".
    /// </summary>
    void Try(bool isAllowed, string battleErrorKey, Action<Territory> act)
    {
        if (_selectedTerritory == null)
            return;
        if (isAllowed && !_selectedTerritory.HasBattleGoingOn())
            act(_selectedTerritory);
        else
            TopTextUI.Create(
                LocalizationManager.get_text_shop(isAllowed ? battleErrorKey : _clickErrorKey),
                TopTextUI.Type.Error
            );
    }

    void CallForBattle(Territory territory)
    {
        callForBattlePanelUI.Setup(territory.GetOwner(), territory, AttackType.Offensive);
        callForBattlePanelUI.Node.Active = true;
    }

    /// <summary>
    /// Does nothing on the player's own territory. Otherwise it goes through the tab's button, so
    /// that its click handlers run as for a real press, before the tab is asked for the owner.
    /// </summary>
    void ShowOwner()
    {
        if (_selectedTerritory?.GetOwner() is not { } owner || owner == CampaignManager.Player)
            return;
        countriesTabButton.Click();
        countriesPanelTab.NextUntilFound(owner);
    }
}

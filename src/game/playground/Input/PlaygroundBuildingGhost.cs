using Orvik.Core;
using Orvik.Playground;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Control;

/// <summary>The outline that the player drags to a free spot before paying for it.</summary>
public sealed class PlaygroundBuildingGhost : Component, IPointerHandler
{
    // The move arrows' picture reaches this far from its middle at scale 1, and is scaled to an eighth of the width.
    const float ArrowsReach = 270f / Sprite.PixelsPerUnit;
    const float ArrowsScale = 1 / 8f;

    PlaygroundItemData? _itemData;
    Bounds _footprint;
    Vector3 _offset;
    bool _canBuild;

    public required SpriteRenderer buildingRenderer { get; init; }
    public required PinnedToWorld buttons { get; init; }
    public required Button buildButton { get; init; }
    public required Button cancelButton { get; init; }
    public required BoxCollider myCollider { get; init; }
    public required MapSwipeMoveController mapSwipeMoveController { get; init; }
    public required Particles constructParticleSystem { get; init; }
    public required Node moveArrowsGameObject { get; init; }

    /// <param name="position">Zero stands for the middle of the view.</param>
    public void Setup(PlaygroundItemData itemData, Vector3 position)
    {
        if (!PlaygroundManager.Instance.CheckAffordable(itemData))
            return;
        buildingRenderer.Sprite = itemData.icon;
        MoveTo(position == default ? mapSwipeMoveController.targetVirtualCamera.Node.Position : position);
        _footprint = TownTemplates.Footprint(itemData);
        myCollider.Points = new BoxCollider(_footprint.Size.X, _footprint.Size.Y).Points;
        myCollider.Offset = _footprint.Center;
        moveArrowsGameObject.At(_footprint.Center.X, _footprint.Center.Y).Scaled(_footprint.Size.X * ArrowsScale);
        var (low, high) = Reach(_footprint);
        buttons.Follow(Node, new(0, low - 1), new(0, high + 1));
        Show(itemData);
        CheckCollision();
    }

    /// <summary>
    /// The lowest and highest points of a ghost and its move arrows, from its spot: a wide, flat building's arrows
    /// reach past its picture, and the buttons hang clear of them.
    /// </summary>
    public static (float Low, float High) Reach(Bounds footprint)
    {
        var arrows = ArrowsReach * footprint.Size.X * ArrowsScale;
        return (
            Math.Min(footprint.Min.Y, footprint.Center.Y - arrows),
            Math.Max(footprint.Max.Y, footprint.Center.Y + arrows)
        );
    }

    public void CheckCollision()
    {
        _canBuild = Physics
            .OverlapBox(Node.ToWorld(_footprint.Center), _footprint.Size)
            .TrueForAll(hit => hit == myCollider);
        buildingRenderer.Color = _canBuild ? Color.Green : Color.Red;
    }

    public void PointerPressed()
    {
        mapSwipeMoveController.LockMovement();
        _offset = Node.Position - UtilsClass.GetMouseWorldPosition();
        moveArrowsGameObject.Active = false;
    }

    public void PointerDragged() => MoveTo(UtilsClass.GetMouseWorldPosition() + _offset);

    public void PointerReleased()
    {
        mapSwipeMoveController.UnlockMovement();
        moveArrowsGameObject.Active = _itemData != null;
    }

    protected override void Created()
    {
        buildButton.OnClick += Build;
        cancelButton.OnClick += () => Show(null);
        Show(null);
    }

    protected override void Update()
    {
        if (_itemData != null)
            CheckCollision();
    }

    void MoveTo(Vector3 position) => Node.At(TownLimits.Clamp(position.X), TownLimits.Clamp(position.Y));

    void Show(PlaygroundItemData? itemData)
    {
        _itemData = itemData;
        myCollider.IsEnabled =
            buildingRenderer.Node.Active =
            moveArrowsGameObject.Active =
            buttons.Node.Active =
                itemData != null;
    }

    void Build()
    {
        var town = PlaygroundManager.Instance;
        if (!_canBuild)
        {
            TopTextUI.Create(LocalizationManager.GetLongText("cant_build"), TopTextUI.Type.Error);
            return;
        }
        // The shop stays in reach during a placement, so the coins may have gone since it opened.
        if (_itemData == null || !town.CheckAffordable(_itemData))
            return;
        town.Charge(_itemData);
        if (town.CreateItemDirect(_itemData, Node.Position).IsBuilding())
        {
            SoundManager.PlaySound(Sound.PlaceBuild);
            constructParticleSystem.Play();
        }
        Show(null);
    }
}

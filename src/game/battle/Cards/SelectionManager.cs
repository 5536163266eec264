using Orvik.Card;
using Orvik.Data;
using Orvik.Utils;

namespace Orvik.Core;

/// <summary>Owns the one enlarged card of the battle and keeps it under the pointer.</summary>
public sealed class SelectionManager : SceneManager<SelectionManager>
{
    /// <summary>The overlay's scale for each unit of the camera's half height: it keeps one size on the screen.</summary>
    const float ScalePerCameraUnit = 0.13f;

    /// <summary>How far the card leans, in degrees, for each unit that the pointer moves in a second.</summary>
    const float LeanPerSpeed = 0.6f;
    const float MostLean = 14;

    CardOverlay _overlay = null!;
    Vector3 _lastPointer;
    float _lean;

    public Node cardOverlay => _overlay.Node;

    public void SetCardData(string name, float mana, Sprite typeSprite, Sprite sprite, CardRarity rarity) =>
        _overlay.SetCardData(name, mana, typeSprite, sprite, rarity);

    public void ShowCardOverlay()
    {
        Follow(snap: true);
        cardOverlay.Active = true;
    }

    public void HideCardOverlay() => cardOverlay.Active = false;

    public Node GetCardOverlayTransform() => cardOverlay;

    public CardOverlay GetCardOverlay() => _overlay;

    protected override void Created()
    {
        base.Created();
        _overlay = Scenes.Spawn(GameAssetsHandler.Assets.pfCardOverlay()).Get<CardOverlay>();
        HideCardOverlay();
    }

    protected override void Update() => Follow(snap: false);

    void Follow(bool snap)
    {
        var node = cardOverlay;
        var pointer = UtilsClass.GetMouseWorldPosition() with { Z = 0 };
        node.Position = pointer;
        node.LocalScale = new((Camera.Main?.Size ?? 7.2f) * ScalePerCameraUnit);
        // A held card swings against the way it is dragged, as a card held at its top would.
        var speed = snap || Time.UnscaledDelta <= 0 ? 0 : (pointer.X - _lastPointer.X) / Time.UnscaledDelta;
        var goal = Math.Clamp(-speed * LeanPerSpeed / node.LocalScale.X, -MostLean, MostLean);
        _lean = snap ? 0 : float.Lerp(_lean, goal, Math.Min(1, Time.UnscaledDelta * 12));
        node.Rotation = _lean;
        _lastPointer = pointer;
    }
}

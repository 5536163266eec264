using Orvik.Card;
using Orvik.Core;
using Orvik.Data;
using Orvik.Utils;

namespace Orvik.Control;

/// <summary>While its hand card is pressed, the card in the hand fades and its enlarged copy follows the pointer.</summary>
public sealed class CardOverlayController : Component
{
    PointerEventsUI _pointerEvents = null!;
    MapSwipeMoveController? _cameraMovement;
    bool _isHeld;

    CardData? HeldCard => Node.Find<CardDataHolder>()?.GetCardData();
    CardUI? Face => Node.Find<CardSpawner>()?.GetCreatedCard();

    protected override void Created()
    {
        _pointerEvents = Node.Get<PointerEventsUI>();
        _pointerEvents.OnPointerDownEvent += (_, _) => PointerDown();
        _pointerEvents.OnPointerUpEvent += (_, _) => PointerUp();
    }

    protected override void Started() => _cameraMovement = Scenes.Find<MapSwipeMoveController>();

    /// <summary>A card that goes while it is held, with its hand, lets go of the camera and the overlay.</summary>
    protected override void Disabled()
    {
        if (_isHeld)
            PointerUp();
    }

    void PointerDown()
    {
        if (HeldCard is not { } card || SelectionManager.Current is not { } selection)
            return;
        _isHeld = true;
        Face?.TransparentModeOn();
        _cameraMovement?.LockMovement();
        SoundManager.PlaySound(Sound.Card);
        selection.SetCardData(
            LocalizationManager.get_card(card.name),
            card.mana,
            card.typeIconSprite,
            card.sprite,
            card.rarity
        );
        selection.ShowCardOverlay();
    }

    void PointerUp()
    {
        _isHeld = false;
        Face?.TransparentModeOff();
        _cameraMovement?.UnlockMovement();
        SelectionManager.Current?.HideCardOverlay();
    }
}

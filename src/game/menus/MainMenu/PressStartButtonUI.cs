using Orvik.Utils;

namespace Orvik.UI;

/// <summary>Keeps the menu above the screen until the start button is pressed, then flies it in.</summary>
public sealed class PressStartButtonUI : Component
{
    const float FlyInSeconds = 0.8f;
    static readonly Vector3 OffScreen = new(0, 1500, 0);

    readonly Dictionary<Node, Vector3> _rectTransformPositionDictionary = [];
    bool _isPressed;

    public required Node[] menuObjectRectTransforms { get; init; }
    public required MenuPanelDraggerUI draggerUi { get; init; }

    public void StartMenu()
    {
        draggerUi.AnimatePanel();
        Node.DestroyAfter(0.1f);
    }

    protected override void Created()
    {
        foreach (var item in menuObjectRectTransforms)
        {
            _rectTransformPositionDictionary[item] = item.LocalPosition;
            item.LocalPosition = OffScreen;
        }
        Node.Get<Button>().OnClick += FlyIn;
    }

    void FlyIn()
    {
        // A second press while the menu flies in would start it twice.
        if (_isPressed)
            return;
        _isPressed = true;
        // Its pulse would otherwise keep it on screen, where it takes the presses meant for the menu.
        Tween.CancelAll(Node);
        Tween.Scale(Node, Vector3.Zero, 0.2f).Eased(Ease.OutBack);
        foreach (var (item, position) in _rectTransformPositionDictionary)
            Tween.MoveLocal(item, position, UtilsClass.RandomFloat(0.2f, 0.8f)).Eased(Ease.OutQuart);
        After(FlyInSeconds, StartMenu);
    }
}

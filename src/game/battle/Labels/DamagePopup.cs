/*
 * Spawns short-lived text that flies off sideways and upward, then removes itself. Create places
 * an instance of the prefab and calls Setup, which sets text, size, colour, height and starting
 * speed. Update then moves, scales and fades it each frame until its node is destroyed. A counter
 * in the host's state is shared by the popups to give each its sorting order.
 */
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>A number or word that rises beside a fighter and fades.</summary>
public sealed class DamagePopup : Component
{
    const float DISAPPEAR_TIMER_MAX = 1;
    const float UnitsPerPoint = 0.14f;

    public required Label textMesh;

    float _disappearTimer;
    Vector3 _moveVector;

    public static DamagePopup Create(Vector3 position, string popupText, bool isRightDirection, bool isCriticalHit)
    {
        var popup = Scenes
            .Spawn(GameAssetsHandler.Assets.pfDamagePopup().At(position.X, position.Y))
            .Get<DamagePopup>();
        popup.Setup(popupText, isRightDirection, isCriticalHit);
        return popup;
    }

    /// <summary>A popup that drifts away from the middle of the field.</summary>
    public static DamagePopup Outward(Node from, string popupText, bool isCriticalHit = false) =>
        Create(from.Position, popupText, UtilsClass.IsOnRightOfTheScreen(from.Position), isCriticalHit);

    public static Node Template() =>
        new Node("Popup")
            .Add(FieldLabels.Text("Text", 1, SortingLayer.Overlay).As(out Label text))
            .With(new DamagePopup { textMesh = text });

    public void Setup(string popupText, bool isRightDirection, bool isCriticalHit)
    {
        // Each popup gets the next number, used for both sorting and height: order 4 puts the text
        // at 1.2, order 5 at 2.1.
        var order = ++Host.Current.State<Counter>().sortingOrder;
        textMesh.Text = popupText;
        // A critical hit is 10 * 0.14 = 1.4 units high, a normal one 0.98.
        textMesh.FontSize = (isCriticalHit ? 10 : 7) * UnitsPerPoint;
        textMesh.Color = UtilsClass.GetColorFromString(isCriticalHit ? "FF2B00" : "FFC500");
        textMesh.SortingOrder = order;
        // Words bring a dark colour of their own, which an ink outline would swallow.
        if (popupText.StartsWith("<color", StringComparison.Ordinal))
            textMesh.Outline = Color.White;
        // Popups often come in pairs; alternate heights keep both readable.
        textMesh.Node.At(0, 1.2f + order % 2 * 0.9f);
        _disappearTimer = DISAPPEAR_TIMER_MAX;
        _moveVector = new(isRightDirection ? 7 : -7, 10, 0);
    }

    protected override void Update()
    {
        var seconds = Time.Delta;
        Node.LocalPosition += _moveVector * seconds;
        // Slows the drift by a share of its speed: a frame of 0.02 seconds takes off 16 percent.
        // The cap at 1 stops a frame longer than 0.125 seconds from turning the movement
        // backwards.
        _moveVector -= _moveVector * Math.Min(1, 8 * seconds);
        // Grows during the first half second and shrinks from then on, also while fading.
        Node.LocalScale += new Vector3(_disappearTimer > DISAPPEAR_TIMER_MAX / 2 ? seconds : -seconds);
        _disappearTimer -= seconds;
        if (_disappearTimer >= 0)
            return;
        // Runs only once the timer is below zero. At 3 per second a full alpha is gone in about a
        // third of a second, so a popup lives roughly 1.33 seconds.
        textMesh.Color = textMesh.Color.WithAlpha(textMesh.Color.A - 3 * seconds);
        if (textMesh.Color.A < 0)
            Node.Destroy();
    }

    sealed class Counter
    {
        public int sortingOrder;
    }
}

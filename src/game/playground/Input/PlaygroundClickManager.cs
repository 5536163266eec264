/*
 * Runs a drag in three stages from Update: Press picks one node and raises the click events, the
 * held branch moves it, and Release drops it. Dragged is the state between them: Press sets it and
 * locks the map's swiping, and Release clears it and unlocks the map. Listeners hear of a click at
 * the press, before it is known whether a drag follows.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Utils;

namespace Orvik.Playground;

/// <summary>Turns presses on the town into taps and drags.</summary>
public sealed class PlaygroundClickManager : SceneManager<PlaygroundClickManager>
{
    Vector3 _mouseDownPosition;
    Vector3 _offset;

    public event Action<PlaygroundCountryball?>? OnCountryballClicked;
    public event Action<PlaygroundItem?>? OnPlaygroundItemClicked;

    public required MapSwipeMoveController mapSwipeMoveController { get; init; }
    public IPlaygroundDraggable? Dragged { get; private set; }

    /// <summary>
    /// The limit is a square about the origin, and a position exactly on the edge still counts as
    /// inside.
    /// </summary>
    public static bool IsOutOfBorder(Vector3 position) =>
        Math.Max(Math.Abs(position.X), Math.Abs(position.Y)) > TownLimits.Edge;

    protected override void Update()
    {
        var pointer = UtilsClass.GetMouseWorldPosition();
        if (Input.PointerDown && !UtilsClass.IsPointerOverUIObject())
            Press(pointer);
        else if (Dragged != null && Input.PointerHeld)
        {
            Dragged.Transform.Position = new((pointer + _offset).XY, 0);
            (Dragged as PlaygroundCountryball)?.SpriteSorter.SortUpdate();
        }
        else if (Dragged != null)
            Release(Dragged, pointer);
    }

    /// <summary>Small things are picked before the large ones that they lie on.</summary>
    static int Precedence(Node node) =>
        node.Find<PlaygroundBuildingGhost>() != null ? 0
        : node.Find<PlaygroundDraggable>() != null ? 1
        : node.Find<PlaygroundCountryball>() != null ? 2
        : 3;

    void Press(Vector3 pointer)
    {
        _mouseDownPosition = pointer;
        // The lowest tuple wins: precedence first, then the smaller Y, so a draggable with (1, 5)
        // beats a countryball with (2, -3). With nothing under the pointer MinBy gives null, and
        // the press counts as one on empty ground.
        var hit = Physics
            .OverlapPoint(pointer.XY)
            .Select(collider => collider.Node)
            .MinBy(node => (Precedence(node), node.Position.Y));
        Dragged = hit?.Find<IPlaygroundDraggable>();
        if (Dragged != null)
        {
            mapSwipeMoveController.LockMovement();
            _offset = Dragged.Transform.Position - pointer;
        }
        var countryball = hit?.Find<PlaygroundCountryball>();
        OnCountryballClicked?.Invoke(countryball);
        countryball?.Gfx.ClickAnimate();
        // Null is sent too, and the remover panel relies on it to close when empty ground is
        // pressed.
        OnPlaygroundItemClicked?.Invoke(hit?.Find<PlaygroundItem>());
    }

    void Release(IPlaygroundDraggable dragged, Vector3 pointer)
    {
        Dragged = null;
        mapSwipeMoveController.UnlockMovement();
        // A hungry passer-by can eat an item out of the player's hand.
        if (!dragged.Transform.IsAlive)
            return;
        // Outside the border the item goes to the point where the press began, and OnDrop is not
        // called.
        if (IsOutOfBorder(dragged.Transform.Position))
            dragged.Transform.Position = _mouseDownPosition;
        else
            dragged.OnDrop(_mouseDownPosition, pointer);
    }
}

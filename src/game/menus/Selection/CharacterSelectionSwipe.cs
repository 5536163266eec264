using Orvik.Data;

namespace Orvik.Control;

/// <summary>
/// Turns the V of countryballs into a carousel: a sideways swipe in the lower part of the screen moves every one of
/// them a place along the V, and the one that comes to the middle is selected.
/// </summary>
public sealed class CharacterSelectionSwipe : Component
{
    public const float SwipeSpeed = 0.2f;
    public const float MinFingerDistance = 0.1f;
    public const int MaxLengthForTeleport = 18;

    // The band of the screen, from its bottom, in which a press may swipe.
    const float BandBottom = 0.1f;
    const float BandTop = 0.6f;

    static readonly Vector3 Pulse = new(1.1f, 1.1f, 1.1f);

    Vector2 _clickPosition;
    CountryballData? _selectedCharacter;
    Dictionary<Node, Vector3> _transformDefaultPositions = [];
    Dictionary<Node, CountryballData> _transformCharactersDictionary = [];
    Node[] _characterTransforms = [];
    bool _canSwipe = true;
    bool _didClick;

    public event EventHandler<SelectEventArgs>? OnSelect;

    public CountryballData? SelectedCharacter => _selectedCharacter;

    public void Initialize(Dictionary<Node, CountryballData> figures)
    {
        _transformDefaultPositions = [];
        _transformCharactersDictionary = figures;
        _characterTransforms = [.. figures.Keys];
        foreach (var figure in _characterTransforms)
            _transformDefaultPositions[figure] = figure.Position;
        SelectCharacter(ByX());
    }

    public void SelectCharacter(Node[]? charactersArray)
    {
        if (charactersArray is not { Length: > 0 })
            return;
        var middle = charactersArray[charactersArray.Length / 2];
        _selectedCharacter = _transformCharactersDictionary[middle];
        Tween.Scale(middle, Pulse, SwipeSpeed).Eased(Ease.InQuad).PingPong(1);
        OnSelect?.Invoke(this, new SelectEventArgs(_selectedCharacter));
    }

    protected override void Update()
    {
        if (Input.PointerDown)
        {
            var y = Viewport(Input.PointerPixel).Y;
            _didClick = y > BandBottom && y < BandTop;
            if (_didClick)
                _clickPosition = Viewport(Input.PointerPixel);
        }
        if (!Input.PointerHeld || !_didClick || !_canSwipe)
            return;
        // Measured in pixels first, so that a drag of exactly a tenth is not a hair more by rounding.
        var travel = (Input.PointerPixel.X - _clickPosition.X * Display.Current.Size.X) / Display.Current.Size.X;
        if (travel > MinFingerDistance)
            Run(Move(+1));
        else if (-travel > MinFingerDistance)
            Run(Move(-1));
    }

    System.Collections.IEnumerator Move(int direction)
    {
        _canSwipe = _didClick = false;
        var figures = ByX();
        var slots = Array.ConvertAll(figures, figure => _transformDefaultPositions[figure]);
        var n = figures.Length;
        var targets = new Vector3[n];
        for (var i = 0; i < n; i++)
        {
            var target = targets[i] = slots[((i + direction) % n + n) % n];
            var wraps = direction > 0 ? i == n - 1 : i == 0;
            if (wraps && n > MaxLengthForTeleport)
                figures[i].Position = target;
            else
                Tween.Move(figures[i], target, SwipeSpeed);
        }
        yield return Wait.Seconds(SwipeSpeed);
        // On uneven frames the wait may end a frame before the motions do: each figure takes its new place exactly, so
        // that swipe after swipe no error adds up and no two figures come to share a place.
        for (var i = 0; i < n; i++)
            figures[i].Position = _transformDefaultPositions[figures[i]] = targets[i];
        _canSwipe = true;
        SelectCharacter(ByX());
    }

    Node[] ByX() => [.. _characterTransforms.Where(figure => figure.IsAlive).OrderBy(figure => figure.Position.X)];

    static Vector2 Viewport(Vector2 pixel)
    {
        var size = Display.Current.Size;
        return new(pixel.X / size.X, 1 - pixel.Y / size.Y);
    }

    // Only the carousel's own motions: another scene's tweens run on.
    protected override void Destroyed()
    {
        foreach (var figure in _characterTransforms)
            Tween.CancelAll(figure);
    }

    public sealed class SelectEventArgs(CountryballData selected) : EventArgs
    {
        public CountryballData selected { get; } = selected;
    }
}

/// <summary>Shows how far back a figure of the carousel stands: smaller, higher and behind those in front.</summary>
public sealed class CarouselDepth : Component
{
    // The front of the V stands at this depth, at full size.
    const float Front = -5;
    const float ShrinkPerUnit = 0.13f;
    const float RisePerUnit = 0.9f;

    Node? _view;
    Mobs.SortCountryballSprite? _sorter;
    float _sorted;

    protected override void Created()
    {
        _view = Node.FindChild("Figure");
        _sorter = _view?.Find<Mobs.SortCountryballSprite>();
    }

    protected override void LateUpdate()
    {
        if (_view == null)
            return;
        var back = Math.Max(0, Node.LocalPosition.Z - Front);
        _view.LocalScale = new(Math.Max(0.45f, 1 - ShrinkPerUnit * back));
        _view.LocalPosition = new(0, RisePerUnit * back, 0);
        // Whole sprites in front of whole sprites: an eye of a ball behind must not show through the one in front.
        if (_sorter != null && Math.Abs(back - _sorted) > 0.01f)
        {
            _sorter.Setup(_sorted - back);
            _sorted = back;
        }
    }
}

namespace Orvik.Engine;

/// <summary>A control. It needs a visual that blocks the pointer, on its node or below it.</summary>
public abstract class Control : Component, IPointerHandler
{
    public bool Interactable { get; set; } = true;
    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>Interactable itself, and in no canvas group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node != null; node = node.Parent)
            {
                if (node.Find<CanvasGroup>() is { Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }

    void IPointerHandler.PointerHovered(bool isOver) => IsHovered = isOver;

    void IPointerHandler.PointerPressed()
    {
        IsPressed = IsUsable;
        if (IsPressed)
            Held();
    }

    void IPointerHandler.PointerDragged()
    {
        if (IsPressed)
            Held();
    }

    void IPointerHandler.PointerReleased() => IsPressed = false;

    void IPointerHandler.PointerClicked()
    {
        if (IsUsable)
            Clicked();
    }

    protected internal override void Disabled() => IsHovered = IsPressed = false;

    protected virtual void Held() { }

    protected virtual void Clicked() { }
}

public class Button : Control
{
    public event Action? OnClick;

    /// <summary>Does what a click does, whether or not the button can be pressed.</summary>
    public void Click() => OnClick?.Invoke();

    protected override void Clicked() => Click();
}

public sealed class Toggle : Button
{
    public Toggle() => OnClick += () => IsOn = !IsOn;

    public event Action<bool>? OnChanged;

    /// <summary>Shown while the toggle is on.</summary>
    public required Node Mark { get; init; }

    public bool IsOn
    {
        get => Mark.Active;
        set
        {
            if (value == Mark.Active)
                return;
            Mark.Active = value;
            OnChanged?.Invoke(value);
        }
    }
}

/// <summary>A value picked by dragging along the node's rectangle. It also serves as a scroll bar.</summary>
public sealed class Slider : Control
{
    public event Action<float>? OnChanged;

    /// <summary>A child, kept inside the rectangle at the value.</summary>
    public required Node Handle { get; init; }

    public Image? Fill { get; init; }
    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Runs from the top down, not from left to right.</summary>
    public bool IsVertical { get; init; }

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            var before = Value;
            field = value;
            if (Value != before)
                OnChanged?.Invoke(Value);
        }
    }

    protected internal override void LateUpdate()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Handle.Pinned(IsVertical ? new(0.5f, 1 - share) : new(share, 0.5f));
        Fill?.FillAmount = float.Lerp(Handle.Size.X / 2, Node.Size.X - Handle.Size.X / 2, share) / Node.Size.X;
    }

    protected override void Held()
    {
        var travel = Vector2.Max(Node.Size - Handle.Size, Vector2.One);
        var share = (Node.ToLocal(Input.PointerUi) - Node.LocalBounds.Min - Handle.Size / 2) / travel;
        if (float.IsFinite(share.X))
            Value = float.Lerp(Min, Max, IsVertical ? 1 - share.Y : share.X);
    }
}

/// <summary>Moves content that is larger than its node, by drag, wheel or bar. Give the node a <see cref="ClipArea"/>.</summary>
public sealed class ScrollView : Component, IScrollable
{
    /// <summary>A child; the view pins it by its top left corner.</summary>
    public required Node Content { get; init; }

    public Slider? Bar { get; init; }
    public bool IsHorizontal { get; init; }

    /// <summary>0 at the start of the content and 1 at its end.</summary>
    public float Position
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    float Excess => Math.Max(0, IsHorizontal ? Content.Size.X - Node.Size.X : Content.Size.Y - Node.Size.Y);

    void IScrollable.ScrollBy(Vector2 offset)
    {
        if (Excess > 0)
            Position += (IsHorizontal ? -offset.X : offset.Y) / Excess;
    }

    protected internal override void Created() => Bar?.OnChanged += value => Position = value;

    protected internal override void LateUpdate()
    {
        Content.Pinned(Anchor.TopLeft, IsHorizontal ? -Position * Excess : 0, IsHorizontal ? 0 : Position * Excess);
        Bar?.Value = Position;
        Bar?.Node.Active = Excess > 0;
    }
}

/// <summary>A button that shows one of several options, and opens the list of them.</summary>
public sealed class Dropdown : Button
{
    // Above every screen, and above the boxes that may hold a drop-down.
    const int ListOrder = 1000;

    Node? _list;

    public Dropdown() => OnClick += Open;

    public event Action<int>? OnChanged;

    public required Label Caption { get; init; }

    /// <summary>Builds one row of the open list; the row's node carries a <see cref="Button"/>.</summary>
    public required Func<string, Node> Row { get; init; }

    public List<string> Options { get; init; } = [];

    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnChanged?.Invoke(value);
        }
    }

    protected internal override void LateUpdate() => Caption.Text = Value < Options.Count ? Options[Value] : "";

    protected internal override void Disabled()
    {
        base.Disabled();
        Close();
    }

    void Close() => _list?.Destroy();

    void Open()
    {
        var rows = new Node("Options").Add([.. Options.Select(OptionRow)]);
        rows.Attach(new Layout { Columns = 1, FitsContent = true }).Arrange();
        var below = Node.ToWorld(new(Node.LocalBounds.Center.X, Node.LocalBounds.Min.Y));
        rows.At(below.X, Math.Max(below.Y - rows.Size.Y / 2, (rows.Size.Y - Canvas.Size.Y) / 2));
        var outside = new Button();
        outside.OnClick += Close;
        _list = Scenes.Spawn(
            new Node("Drop-down").With(new Canvas { Order = ListOrder }, new HitArea(), outside).Add(rows)
        );
    }

    Node OptionRow(string option, int index)
    {
        var row = Row(option);
        row.Get<Button>().OnClick += () =>
        {
            Close();
            Value = index;
        };
        return row;
    }
}

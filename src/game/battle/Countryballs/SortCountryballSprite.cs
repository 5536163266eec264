namespace Orvik.Mobs;

/// <summary>Draws the lower of two countryballs in front.</summary>
public sealed class SortCountryballSprite : Component
{
    public const int OrdersPerUnit = 1000;

    readonly List<SpriteRenderer> _renderers = [];
    int _offset;

    public void Setup(float value) => Shift((int)(value * OrdersPerUnit));

    public void SortUpdate() => Shift((int)(-OrdersPerUnit * Node.Position.Y) - _offset);

    /// <summary>Sorts something that the figure picked up later along with the rest of it.</summary>
    public void Include(Node part)
    {
        _renderers.RemoveAll(renderer => !renderer.IsAlive);
        foreach (var renderer in part.FindAllInChildren<SpriteRenderer>())
        {
            if (_renderers.Contains(renderer))
                continue;
            renderer.SortingOrder += _offset;
            _renderers.Add(renderer);
        }
    }

    protected override void Created() => Include(Node);

    void Shift(int orders)
    {
        _offset += orders;
        foreach (var renderer in _renderers)
            renderer.SortingOrder += orders;
    }
}

namespace Orvik.Combat;

/// <summary>
/// The painted field behind a battle. It covers whatever the camera sees, at every zoom, and keeps its horizon above
/// the back row of fighters so that everyone stands on the ground.
/// </summary>
public sealed class BattleBackdrop : Component
{
    /// <summary>How far down the picture the ground begins, as a share of its height.</summary>
    public const float HorizonFromTop = 0.31f;

    /// <summary>A share of the camera's movement by which the field lags, so that it seems far.</summary>
    const float Parallax = 0.06f;

    public required SpriteRenderer picture { get; init; }

    /// <summary>The parents of the stations, whose highest one the horizon must clear.</summary>
    public required Node[] stationParents { get; init; }

    float? _backRow;

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera || picture.Sprite is not { } sprite)
            return;
        var view = camera.View;
        var art = sprite.Size;
        var lag = camera.Node.Position.XY * Parallax;
        var slack = new Vector2(Math.Abs(lag.X), Math.Abs(lag.Y)) * 2;
        var scale = Math.Max((view.Size.X + slack.X) / art.X, (view.Size.Y + slack.Y) / art.Y);
        var horizon = BackRow() + 0.6f;
        // Set on the view's bottom edge, the picture rises to its horizon by (1 - share) of its height.
        var bottom = view.Min.Y - slack.Y / 2;
        scale = Math.Max(scale, (horizon - bottom) / (art.Y * (1 - HorizonFromTop)));
        var height = art.Y * scale;
        // As low as the horizon allows, so that a wide screen, which scales the picture up, keeps its sky and
        // skyline in view and lets the plain ground run off the bottom.
        var top = Math.Min(bottom + height, Math.Max(view.Max.Y + slack.Y / 2, horizon + height * HorizonFromTop));
        Node.Position = new(view.Center.X - lag.X, top - height / 2, Node.Position.Z);
        Node.LocalScale = new(scale, scale, 1);
    }

    float BackRow()
    {
        if (_backRow is { } known)
            return known;
        var highest = float.MinValue;
        foreach (var parent in stationParents)
        {
            foreach (var station in parent.Children)
                highest = Math.Max(highest, station.Position.Y);
        }
        if (highest == float.MinValue)
            return 0;
        _backRow = highest;
        return highest;
    }
}

/// <summary>A cloud that drifts across its field's sky and comes back in from the other side.</summary>
public sealed class DriftingCloud : Component
{
    /// <summary>The sky's width in the field picture's units; a cloud leaving one end enters at the other.</summary>
    public const float SkyWidth = 40;

    public required float speed { get; init; }

    protected override void Update()
    {
        var at = Node.LocalPosition;
        var x = at.X + speed * Time.Delta;
        if (x > SkyWidth / 2)
            x -= SkyWidth;
        Node.LocalPosition = new(x, at.Y, at.Z);
    }
}

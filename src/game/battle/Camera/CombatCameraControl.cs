using Orvik.Control;
using Orvik.Utils;

namespace Orvik.Combat;

/// <summary>Switches the battle between the free camera, panned and zoomed by the player, and one that follows the acting fighter.</summary>
public sealed class CombatCameraControl : Component
{
    const float UnlockSeconds = 2;

    public required Camera freeCamera { get; init; }
    public required Camera lockedCamera { get; init; }
    public required MapSwipeMoveController swipe { get; init; }

    /// <summary>The height of the free camera's view in world units; the framing of the line-up sets it.</summary>
    public int defaultFieldOfView { get; set; } = 20;

    /// <summary>How far the fighters' labels may grow: in one column a side they have the room of a whole row.</summary>
    public float largestLabelScale { get; private set; } = CrowdedLabelScale;

    public const float CrowdedLabelScale = 1.12f;
    const float OneColumnLabelScale = 1.95f;

    public void OnCameraFree()
    {
        freeCamera.Size = defaultFieldOfView / 2f;
        lockedCamera.Node.Active = false;
        freeCamera.Node.Active = true;
    }

    public void OnCameraLock()
    {
        lockedCamera.Node.Position = freeCamera.Node.Position;
        lockedCamera.Node.Active = true;
        freeCamera.Node.Active = false;
    }

    /// <summary>Opens the view on the whole line-up, clear of the bars at the top and the bottom of the screen.</summary>
    public void Frame(Bounds lineUp)
    {
        var framing = BattleFraming.Of(lineUp, Display.Current.Aspect);
        defaultFieldOfView = (int)MathF.Ceiling(framing.Size * 2);
        freeCamera.Size = defaultFieldOfView / 2f;
        freeCamera.Node.Position = new(framing.Center, freeCamera.Node.Position.Z);
        lockedCamera.Size = Math.Min(freeCamera.Size, 9);
        var reach = BattleFraming.Reach(lineUp, freeCamera.Size, Display.Current.Aspect);
        swipe.minBorderFactor = -2 * reach.Min;
        swipe.maxBorderFactor = 2 * reach.Max;
        swipe.maxZoom = freeCamera.Size * 1.25f;
        swipe.minZoom = Math.Min(5, freeCamera.Size);
    }

    protected override void Created()
    {
        swipe.LockMovement();
        FunctionTimer.Create(UnlockSeconds).OnComplete += swipe.UnlockMovement;
        lockedCamera.Node.Active = false;
    }

    protected override void Started()
    {
        Scenes.Find<CombatCameraControlUI>()?.SetupActions(OnCameraFree, OnCameraLock);
        var manager = CombatManager.Instance;
        manager.OnTurn += (_, turn) => lockedCamera.Follow = turn.me.Exists() ? turn.me.Node : null;
        manager.OnCountryballsSpawned += (_, _) =>
        {
            largestLabelScale =
                Math.Max(manager.Allies.Count, manager.Enemies.Count) <= CombatCreator.StationsPerColumn
                    ? OneColumnLabelScale
                    : CrowdedLabelScale;
            Frame(LineUp(manager));
        };
    }

    static Bounds LineUp(CombatManager manager)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var side in (IReadOnlyList<CombatInput>[])[manager.Allies, manager.Enemies])
        {
            foreach (var input in side)
            {
                if (!input.Exists())
                    continue;
                var at = input.Node.Position.XY;
                (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
            }
        }
        return min.X > max.X ? new(new(-8, -1), new(8, 1)) : new(min, max);
    }
}

/// <summary>Where the free camera stands to see a line-up between the top bar and the hand.</summary>
public readonly record struct BattleFraming(Vector2 Center, float Size)
{
    /// <summary>The shares of the reference screen's height that the top bar and the hand cover.</summary>
    public const float TopBar = 0.11f;
    public const float BottomBar = 0.31f;

    /// <summary>The share of the reference screen's height below the top of the card log, at the left above the mana bar.</summary>
    public const float CardLog = 0.38f;

    /// <summary>Room around each fighter's feet: its bars and labels stand above it, its plate around it.</summary>
    static readonly Vector2 Below = new(3.2f, 1.4f);
    static readonly Vector2 Above = new(3.2f, 6.1f);

    /// <summary>
    /// A bar's share of the screen's height at this aspect. The interface is scaled to fit the reference size, so a
    /// screen taller than it gives its bars a smaller share, and the line-up more room.
    /// </summary>
    public static float Share(float referenceShare, float aspect) =>
        referenceShare * Display.Reference.Y * PerUnit(aspect);

    public static BattleFraming Of(Bounds feet, float aspect)
    {
        var (min, max) = (feet.Min - Below, feet.Max + Above);
        var top = Share(TopBar, aspect);
        var framing = Of(min, max, aspect, top);
        // A line-up whose top right reaches under the camera buttons stands below them instead.
        var (wide, deep) = CameraButtonShares(aspect);
        var buttonsLeft = framing.Center.X + framing.Size * aspect * (1 - 2 * wide);
        var buttonsBottom = framing.Center.Y + framing.Size * (1 - 2 * deep);
        return max.X > buttonsLeft && max.Y > buttonsBottom ? Of(min, max, aspect, Math.Max(top, deep)) : framing;
    }

    static BattleFraming Of(Vector2 min, Vector2 max, float aspect, float top)
    {
        var bottom = Share(BottomBar, aspect);
        var size = Math.Max((max.Y - min.Y) / (2 * (1 - top - bottom)), (max.X - min.X) / (2 * aspect * 0.94f));
        var middle = (min + max) / 2;
        // A line-up framed by its width leaves height to spare: it then stands lower, towards the middle of the screen,
        // but no lower than the card log's top, so that the log at the left covers no fighter.
        var height = max.Y - min.Y;
        var lowest = middle.Y + height / 2 - size * (1 - 2 * top);
        var highest = middle.Y - height / 2 + size * (1 - 2 * Share(CardLog, aspect));
        return new(new(middle.X, Math.Clamp(middle.Y, lowest, Math.Max(lowest, highest))), size);
    }

    /// <summary>
    /// How far from the middle the front column of each side stands, so that a side of up to six stands well apart
    /// from the other on a wide screen: the taller the line, the farther the camera draws back, and the wider the gap.
    /// Sides of several columns fill the width already and keep the near front.
    /// </summary>
    public static float FrontLine(int largestSide, float aspect)
    {
        const float near = 7;
        if (largestSide <= 3 || largestSide > CombatCreator.StationsPerColumn)
            return near;
        var reach = 3f * (largestSide - 1);
        var size = Of(new Bounds(new(-near, -reach), new(near, reach)), aspect).Size;
        return Math.Clamp(0.42f * size * aspect, near, 30);
    }

    // The interface is scaled to fit the reference size: this much of the screen's height to a unit.
    static float PerUnit(float aspect) => Math.Min(aspect / Display.Reference.X, 1 / Display.Reference.Y);

    /// <summary>The camera buttons' width as a share of the screen's width, and their bottom as one of its height.</summary>
    static (float Width, float Height) CameraButtonShares(float aspect)
    {
        var perUnit = PerUnit(aspect);
        var reach = UI.BattleHud.CameraButtonsReach;
        return (reach.X * perUnit / aspect, reach.Y * perUnit);
    }

    /// <summary>How far the camera's view may reach when the player pans, zoomed out to a quarter more.</summary>
    public static Bounds Reach(Bounds feet, float size, float aspect)
    {
        var framing = Of(feet, aspect);
        var half = new Vector2(size * aspect, size) * 1.25f;
        return new(framing.Center - half, framing.Center + half);
    }
}

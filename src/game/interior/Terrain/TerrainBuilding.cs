/*
 * Bobs a building's indicator up and down, and loads the building's scene when it is pressed twice
 * inside one short window. Presses raise a count, while Update runs the window down and clears the
 * count when it ends.
 */
using Orvik.Core;
using Orvik.Utils;

namespace Orvik.Mobs;

/// <summary>A building of the terrain scene, opened by a double tap.</summary>
public sealed class TerrainBuilding : Component, IPointerHandler
{
    const float ClickWindow = 0.3f;
    const float PulseSeconds = 0.1f;

    Vector3 _gfxOriginalScale;
    Node? _gfxTransform;
    float _clickTimerMax;
    float _clickTimer;
    int _clickCount;

    public required GameScene scene { get; init; }
    public required Node indicatorGameObject { get; init; }
    public required Node gfxGameObject { get; init; }

    protected override void Created()
    {
        _gfxTransform = gfxGameObject;
        _gfxOriginalScale = gfxGameObject.LocalScale;
        _clickTimerMax = _clickTimer = ClickWindow;
    }

    protected override void Started()
    {
        var rest = indicatorGameObject.LocalPosition;
        Tween
            .MoveLocal(indicatorGameObject, rest + new Vector3(0, 1, 0), UtilsClass.RandomFloat(1, 3))
            .Eased(Ease.InOutSine)
            .PingPong();
    }

    protected override void Update()
    {
        // The window runs only after a first press, and later presses do not extend it: presses
        // 0.2 s apart load the scene, presses 0.4 s apart are two separate first presses.
        if (_clickCount == 0)
            return;
        _clickTimer -= Time.Delta;
        if (_clickTimer > 0)
            return;
        _clickCount = 0;
        _clickTimer = _clickTimerMax;
    }

    void IPointerHandler.PointerPressed()
    {
        if (_gfxTransform is not { } gfx)
            return;
        // A press can land while the last pulse still runs, so the scale is put back first;
        // otherwise the new pulse would start from a half-grown size.
        Tween.CancelAll(gfx);
        gfx.LocalScale = _gfxOriginalScale;
        Tween.Scale(gfx, _gfxOriginalScale + new Vector3(0.1f, 0.1f, 0), PulseSeconds).PingPong(1);
        _clickCount++;
        SoundManager.PlaySound(Sound.KnobClick);
        if (_clickCount == 2)
            ProgressSceneLoader.Load(scene);
    }
}

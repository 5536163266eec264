using Orvik.Data;
using Orvik.Mobs;
using Orvik.Utils;

namespace Orvik.Control;

/// <summary>A countryball walking towards the player's base.</summary>
public sealed class CountryballMinigameRebel : Component
{
    public const float MinSpeed = 5;
    public const float MaxSpeed = 20;

    GFXController? _gfxController;
    Collider? _collider;
    bool _isFinished;
    float _speed;

    public bool IsFriendly { get; init; }

    /// <summary>Shot, or through the base: it only waits to go.</summary>
    public bool IsDown => _isFinished || IsLeaving;

    /// <summary>Reached the base: it walks on and goes a little later.</summary>
    public bool IsLeaving { get; private set; }

    public CountryballData Country => Node.Get<CountryballDataHolder>().countryballData;

    protected override void Created()
    {
        _collider = Node.Find<Collider>();
        _gfxController = Node.Child("CountryballGFX").Get<GFXController>();
        _gfxController.AnimateWalk(true);
        _speed = UtilsClass.RandomFloat(MinSpeed, MaxSpeed);
        Node.Get<SortCountryballSprite>().Setup(_speed);
    }

    protected override void FixedUpdate()
    {
        if (!_isFinished)
            Node.Position -= new Vector3(_speed * Time.FixedDelta, 0, 0);
    }

    public void Kill()
    {
        if (_isFinished)
            return;
        _isFinished = true;
        _gfxController?.AnimateDeath();
        _collider?.IsEnabled = false;
        Node.DestroyAfter(1);
    }

    /// <summary>Goes after the given delay, walking on meanwhile; only the first call counts.</summary>
    public bool Leave(float after)
    {
        if (IsLeaving)
            return false;
        IsLeaving = true;
        Node.DestroyAfter(after);
        return true;
    }
}

/*
 * Turns a press on the field into aim and, if a walker is under it, a shot. Update first rotates
 * the weapon towards the point, then looks for a walker there, and its IsFriendly decides between
 * progress and a lost game. _isFinished ends the input once the bar reports its end or a friend is
 * hit.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Minigame;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Mobs;

/// <summary>Aims the player's gun at every tap, and shoots the walker under it.</summary>
public sealed class CountryballShooter : Component
{
    const float MostDegrees = 80;

    WeaponHolder? weaponHolder;
    Weapon? weapon;
    ProgressUI? progressUI;
    bool _isFinished;

    protected override void Created()
    {
        progressUI = ProgressUI.Current;
        weaponHolder = Node.Get<WeaponHolder>();
        weapon = weaponHolder.GetWeapon();
    }

    protected override void Started() => progressUI?.OnReachedEnd += (_, _) => _isFinished = true;

    protected override void Update()
    {
        if (_isFinished || !Input.PointerDown || Input.IsPointerOverUi)
            return;
        var p = UtilsClass.GetMouseWorldPosition();
        weapon ??= weaponHolder?.GetWeapon();
        if (weapon.Exists())
        {
            var direction = p - weapon.Node.Position;
            // A point on the weapon itself has no direction, and normalising a zero vector would
            // give NaN.
            direction = direction.Length() <= 1e-5f ? default : Vector3.Normalize(direction);
            var angle = Math.Clamp(UtilsClass.GetAngleFromVector(direction), -MostDegrees, MostDegrees);
            // A mirrored node flips the turn: 100 degrees is clamped to 80 and set as -80 when
            // LocalScale.X is -1.
            weapon.Node.Rotation = angle * Math.Sign(Node.LocalScale.X == 0 ? 1 : Node.LocalScale.X);
        }
        // Kill disables the collider but leaves the node for a second, so the IsEnabled test keeps
        // a dying walker from being hit again.
        var walker = Physics
            .OverlapCircle(p.XY, 1)
            .Select(collider => collider.Node.Find<CountryballMinigameRebel>())
            .FirstOrDefault(found =>
                found != null && found.IsRunning && found.Node.Find<Collider>() is { IsEnabled: true }
            );
        if (walker == null)
            return;
        if (!walker.IsFriendly)
            progressUI?.IncrementSlider(0.5f);
        else
        {
            Scenes.Find<AttackMiniGame>()?.GameLost(LocalizationManager.GetLongText("dead_friend"));
            _isFinished = true;
        }
        if (GameOptions.blood == GameOptions.Blood.On)
            Scenes.Spawn(GameAssetsHandler.Assets.pfBloodSplash()).LocalPosition =
                walker.Node.Position + new Vector3(0, 2, 0);
        weaponHolder?.Attack(null);
        walker.Kill();
    }
}

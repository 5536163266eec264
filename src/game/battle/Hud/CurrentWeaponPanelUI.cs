/*
 * Keeps a HUD panel in step with the weapon held by the player's countryball. Started fills in the
 * default texts, then subscribes to the player's WeaponHolder, at once if the player exists or
 * else when the countryballs have spawned. From then on each attach event rewrites the panel
 * through ConfigureUI and plays a short scale bounce.
 */
using System.Globalization;
using Orvik.Combat;
using Orvik.Core;
using Orvik.Mobs;

namespace Orvik.UI;

/// <summary>What the player's countryball holds: name, icon, attack bonus and critical chance.</summary>
public sealed class CurrentWeaponPanelUI : Component
{
    public required string defaultWeaponName { get; init; }
    public required Sprite defaultWeaponIcon { get; init; }
    public required string defaultAttack { get; init; }
    public required string defaultCrit { get; init; }
    public required Label weaponNameTextMesh { get; init; }
    public required Image weaponImage { get; init; }
    public required Label attackTextMesh { get; init; }
    public required Label critTextMesh { get; init; }

    WeaponHolder? _holder;

    public void ConfigureUI(string weaponName, Sprite weaponIcon, string attack, string crit)
    {
        weaponNameTextMesh.Text = weaponName;
        weaponImage.Sprite = weaponIcon;
        attackTextMesh.Text = attack;
        critTextMesh.Text = crit;
    }

    protected override void Started()
    {
        ShowDefaults();
        var manager = CombatManager.Instance;
        // The player may not have spawned yet when this runs; the event handler then checks again,
        // because a spawn can still leave the player null.
        if (manager.PlayerCountryball != null)
            Listen(manager.PlayerCountryball);
        else
            manager.OnCountryballsSpawned += (_, _) =>
            {
                if (manager.PlayerCountryball != null)
                    Listen(manager.PlayerCountryball);
            };
    }

    void Listen(Countryball player)
    {
        // Only the first holder is taken. A second spawn event would otherwise subscribe the
        // handler again, and each weapon change would be drawn twice.
        if (_holder != null)
            return;
        _holder = player.Weapons;
        _holder.OnWeaponAttached += (_, args) =>
        {
            // An attach event without a weapon or without weapon data brings back the defaults.
            // Otherwise an attack of 5 and a critical chance of 10 read "+5" and "10%"; the
            // invariant culture keeps the decimal point the same in every locale.
            if (args.weapon?.weaponData is { } weapon)
                ConfigureUI(
                    LocalizationManager.get_card(weapon.name),
                    weapon.icon,
                    "+" + weapon.attack.ToString(CultureInfo.InvariantCulture),
                    weapon.critChance.ToString(CultureInfo.InvariantCulture) + "%"
                );
            else
                ShowDefaults();
            Pop();
        };
        // A weapon attached before the subscription raised no event here, so it is read directly,
        // without the bounce. With none held, the defaults from Started stay.
        if (_holder.GetWeapon()?.weaponData is { } held)
            ConfigureUI(
                LocalizationManager.get_card(held.name),
                held.icon,
                "+" + held.attack.ToString(CultureInfo.InvariantCulture),
                held.critChance.ToString(CultureInfo.InvariantCulture) + "%"
            );
    }

    void ShowDefaults() =>
        ConfigureUI(LocalizationManager.get_card(defaultWeaponName), defaultWeaponIcon, defaultAttack, defaultCrit);

    void Pop()
    {
        var node = Node;
        // Stops a bounce still running, so that two quick weapon changes do not both drive the
        // scale. The new one goes to 0.8, then 1.1, then back to 1, in about 0.3 seconds.
        Tween.CancelAll(node);
        Tween
            .Scale(node, new(0.8f, 0.8f, 1), 0.1f)
            .Then(() => Tween.Scale(node, new(1.1f, 1.1f, 1), 0.1f).Then(() => Tween.Scale(node, Vector3.One, 0.1f)));
    }
}

/*
 * Supplies the battle tests with fighters and weapons. Fighter builds a figure from
 * CountryballTemplate, spawns it, attaches a Countryball and then sets its numbers, while Weapon
 * and Variant provide the data to arm it with. Popups reads back the texts that hits and healing
 * leave on the screen.
 */
using Orvik.Data;
using Orvik.Mobs;
using Orvik.Utils;

namespace Orvik.Tests.Battle;

/// <summary>Fighters stood on the title screen, without a battle around them.</summary>
static class Field
{
    public static Countryball Fighter(
        string country,
        float x,
        float y = 0,
        float attack = 10,
        float defense = 0,
        float health = 100,
        WeaponData? weapon = null
    )
    {
        var node = CountryballTemplate.Build(UtilsClass.GetCountryByName(country)!).At(x, y);
        // Figures at x = 0 or beyond are mirrored to face left, so 0 counts as the right side.
        node.LocalScale = new(x >= 0 ? -1 : 1, 1, 1);
        Scenes.Spawn(node);
        var fighter = new Countryball();
        node.With(fighter);
        // The stats have to exist before the setters below overwrite them.
        fighter.CreateNewStats();
        fighter.SetAttack(attack, false);
        fighter.SetDefense(defense, false);
        fighter.SetHealth(health, health);
        fighter.SetWeapon(weapon, false);
        return fighter;
    }

    public static WeaponData Weapon(string name) => UtilsClass.GetWeaponByName(name, mustAssign: false)!;

    /// <summary>A copy of a weapon of the game, with some numbers changed.</summary>
    public static WeaponData Variant(
        string name,
        float? missChance = null,
        WeaponEffect? effect = null,
        float? decreaseAmount = null
    )
    {
        var weapon = Weapon(name);
        // A new object leaves the game's own weapon untouched. Fields are copied one by one, so
        // one added to WeaponData must be added here as well. Only null means unchanged: a
        // missChance of 0 is kept as 0.
        return new()
        {
            name = weapon.name,
            kind = weapon.kind,
            icon = weapon.icon,
            sprite = weapon.sprite,
            attack = weapon.attack,
            critChance = weapon.critChance,
            attackSfx = weapon.attackSfx,
            muzzle = weapon.muzzle,
            weaponEffect = effect ?? weapon.weaponEffect,
            decreaseAmount = decreaseAmount ?? weapon.decreaseAmount,
            targetOffset = weapon.targetOffset,
            attackDelay = weapon.attackDelay,
            firingAngle = weapon.firingAngle,
            missChance = missChance ?? weapon.missChance,
        };
    }

    /// <summary>
    /// Select is lazy, so the texts are read when the caller goes through the result.
    /// </summary>
    public static IEnumerable<string> Popups() => Scenes.FindAll<UI.DamagePopup>().Select(popup => popup.textMesh.Text);
}

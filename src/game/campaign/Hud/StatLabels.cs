/*
 * Writes a fighter's numbers into labels in the format of the current culture; the overload for a
 * fighter reads its stats and passes them to the one for plain numbers.
 */
using System.Globalization;
using Orvik.Data;

namespace Orvik.Map;

/// <summary>The numbers by which the map's panels describe a fighter.</summary>
public sealed record StatLabels(Label Attack, Label Defense, Label Health, Label? Mana)
{
    public void Show(FighterData fighter, float mana = 0) =>
        Show(fighter.stats.Attack, fighter.stats.Defense, fighter.stats.MaxHealth, mana);

    public void Show(float attack, float defense, float health, float mana = 0)
    {
        (Attack.Text, Defense.Text, Health.Text) = (Number(attack), Number(defense), Number(health));
        // Without a mana label the assignment is skipped.
        Mana?.Text = Number(mana);
    }

    static string Number(float value) => value.ToString(CultureInfo.CurrentCulture);
}

/*
 * Lays out two rows of icon, value and bonus next to a fighter, and updates them on request.
 * Template builds the rows for one side of the field, and Set then links the component to a
 * countryball and fixes the side used for alignment and bonus placement. The public setters only
 * choose labels and icon, leaving the work to SetStat and SetBonus, which can pulse what changed.
 */
using Orvik.Mobs;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Info;

/// <summary>The attack and defence beside a station, each with its bonus.</summary>
public sealed class StatInformation : Component
{
    public required CombatStatObjects statObjects;

    /// <summary>
    /// Filled by Set and read by the bonus placement and text. Call Set before the other setters,
    /// or they lay out for the left side.
    /// </summary>
    bool _isOnRightSide;

    /// <summary>Its origin is the edge nearest to the fighter.</summary>
    public static Node Template(bool isOnRight) =>
        new Node("Stats")
            .Add(
                Row(
                    isOnRight,
                    0.62f,
                    GameAssetsHandler.Assets.attackIcon,
                    Palette.Gold,
                    out var attackIcon,
                    out var attack,
                    out var weapon
                ),
                Row(
                    isOnRight,
                    -0.62f,
                    GameAssetsHandler.Assets.defenseIcon,
                    Color.Hex("#9FDBFF"),
                    out var defenseIcon,
                    out var defence,
                    out var barricade
                )
            )
            .With(
                new KeepReadable(),
                new StatInformation { statObjects = new(attackIcon, defenseIcon, attack, weapon, barricade, defence) }
            );

    /// <summary>
    /// Registers this component with the countryball and mirrors the layout by where the fighter
    /// stands now; a fighter that changes sides later needs another call.
    /// </summary>
    public void Set(Countryball countryball)
    {
        countryball.SetStatInformation(this);
        _isOnRightSide = UtilsClass.IsOnRightOfTheScreen(countryball.GetPosition());
        var (attackIcon, defenseIcon, attack, weapon, barricade, defence) = statObjects;
        // These positions are relative to the row: the icon goes to 1.5 on the right side and to
        // -0.5 on the left, at the opposite end from the bonus.
        foreach (var icon in new[] { attackIcon, defenseIcon })
            icon.At(_isOnRightSide ? 1.5f : -0.5f, 0);
        foreach (var label in new[] { attack, weapon, barricade, defence })
            label.Align = _isOnRightSide ? Anchor.Right : Anchor.Left;
    }

    /// <summary>
    /// The bonus label is passed along because a longer attack value has to move it.
    /// </summary>
    public void SetAttackText(float attack, bool animate) =>
        SetStat(statObjects.attackText, statObjects.weaponBonusText, statObjects.attackImageTransform, attack, animate);

    public void SetDefenceText(float amount, bool animate) =>
        SetStat(
            statObjects.defenceText,
            statObjects.barricadeBonusText,
            statObjects.defenseImageTransform,
            amount,
            animate
        );

    public void SetWeaponBonus(float amount, bool isActive, bool animate) =>
        SetBonus(statObjects.weaponBonusText, statObjects.attackImageTransform, amount, isActive, animate);

    public void SetBarricadeBonus(float amount, bool isActive, bool animate) =>
        SetBonus(statObjects.barricadeBonusText, statObjects.defenseImageTransform, amount, isActive, animate);

    /// <summary>A number of three digits pushes its bonus aside.</summary>
    public Vector3 GetCorrectPositionForBonus(float originalAmount) =>
        new(originalAmount > 99 ? (_isOnRightSide ? -1 : 2) : (_isOnRightSide ? -0.5f : 1.5f), 0, 0);

    static Node Row(
        bool isOnRight,
        float y,
        Sprite sprite,
        Color bonusColor,
        out Node icon,
        out Label value,
        out Label bonus
    )
    {
        var picture = new SpriteRenderer(sprite) { SortingLayer = SortingLayer.Effects, SortingOrder = -1 };
        // The picture's scale of 0.58 sits on a child node, so that Pulse can scale the icon node
        // to 1.2 and back to 1 without losing it. The bonus starts hidden and appears when
        // SetBonus is called with isActive.
        var row = new Node("Row")
            .At(isOnRight ? 2.1f : -3.1f, y)
            .Add(
                icon = new Node("Icon").Add(new Node("Picture").With(picture).Scaled(0.58f)),
                FieldLabels.Text("Value", 1).At(isOnRight ? 0.94f : 0.06f, 0).As(out value),
                FieldLabels.Text("Bonus", 0.9f).Hidden().As(out bonus)
            );
        bonus.Color = bonusColor;
        return row;
    }

    static void Pulse(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
        {
            // Drops a pulse still under way, so that repeated changes do not compete for the same
            // scale.
            Tween.CancelAll(node);
            // Each node draws its own durations of 0.1 to 0.3 seconds for growing and shrinking,
            // so icon and number do not move in step.
            Tween
                .Scale(node, new(1.2f), UtilsClass.RandomFloat(0.1f, 0.3f))
                .Then(() => Tween.Scale(node, Vector3.One, UtilsClass.RandomFloat(0.1f, 0.3f)));
        }
    }

    void SetStat(Label label, Label bonus, Node icon, float amount, bool animate)
    {
        label.Text = FieldLabels.Number(amount);
        // On the right side a value of 99 puts the bonus at -0.5 and 100 puts it at -1; on the
        // left the same values give 1.5 and 2. It is moved even while hidden, so it is in place
        // when it appears.
        bonus.Node.LocalPosition = GetCorrectPositionForBonus(amount);
        if (animate)
            Pulse(icon, label.Node);
    }

    void SetBonus(Label label, Node icon, float amount, bool isActive, bool animate)
    {
        label.Node.Active = isActive;
        // The plus faces the main value: the bonus stands left of it on the right side, giving
        // "5+", and right of it on the left side, giving "+5".
        label.Text = _isOnRightSide ? FieldLabels.Number(amount) + "+" : "+" + FieldLabels.Number(amount);
        if (animate)
            Pulse(icon, label.Node);
    }
}

/// <summary>
/// Bundles the nodes that StatInformation changes. Template fills it and Set takes it apart by
/// position, with the barricade bonus before the defence value. Four members are labels, so
/// swapping two of them still compiles but sends numbers to the wrong place.
/// </summary>
public sealed record CombatStatObjects(
    Node attackImageTransform,
    Node defenseImageTransform,
    Label attackText,
    Label weaponBonusText,
    Label barricadeBonusText,
    Label defenceText
);

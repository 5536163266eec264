/*
 * A barricade is a node of its own that carries a defence bonus, and the holder on a fighter's
 * node keeps at most one. Create puts it on the field, AttachBarricade takes it over and gives its
 * bonus to the fighter, and DeAttachBarricade clears the bonus and destroys it.
 */
using Orvik.Data;

namespace Orvik.Mobs;

public sealed class Barricade(float bonusDefence) : Component
{
    public float BonusDefence => bonusDefence;

    public static Barricade Create(BarricadeData data, Vector3 position)
    {
        var barricade = new Barricade(data.bonusDefence);
        var picture = new Node("GFX").With(new SpriteRenderer(data.sprite)).Scaled(0.7f).At(0, 1.2f);
        Emplacement.Spawn(new Node(data.name).With(barricade).Add(picture), position);
        return barricade;
    }
}

public sealed class BarricadeHolder : Component
{
    Barricade? _barricade;

    public bool HasBarricade() => _barricade != null;

    public void AttachBarricade(Barricade? barricade)
    {
        if (barricade == null)
            return;
        // The bonus below is set, not added, so replacing a barricade of 10 with one of 4 leaves
        // 4.
        _barricade?.Node.Destroy();
        _barricade = barricade;
        Node.Find<Countryball>()?.SetBarricadeBonus(barricade.BonusDefence, isActive: true, animate: true);
    }

    public void DeAttachBarricade()
    {
        if (_barricade == null)
            return;
        Node.Find<Countryball>()?.SetBarricadeBonus(0, isActive: false, animate: true);
        _barricade.Node.Destroy();
        _barricade = null;
    }
}

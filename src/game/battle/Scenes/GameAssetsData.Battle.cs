using Orvik.Mobs;
using Orvik.UI;

namespace Orvik.Data.Assets;

public sealed partial class GameAssetsData
{
    public Func<Node> pfHealthBar => HealthBarUI.Template;
    public Func<Node> pfDamagePopup => DamagePopup.Template;
    public Func<Node> pfBullet => Bullet.Template;
    public Func<Node> pfExplosion => BattleEffects.Explosion;
    public Func<Node> pfBloodSplash => BattleEffects.BloodSplash;
}

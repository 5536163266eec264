using Orvik.Art;
using Orvik.Combat;
using Orvik.Control;
using Orvik.Data;

namespace Orvik.Mobs;

/// <summary>The figure that stands for a country, a soldier or a vehicle. It faces right, with its origin on the ground.</summary>
public static class CountryballTemplate
{
    public const float Radius = 1.7f;

    /// <summary>The layer named "Ball", on which cards and falling fruit look for a figure.</summary>
    public const int BallLayer = 8;
    public const int BallMask = 1 << BallLayer;

    // The art's ball has a radius of 100 pixels, which is two units.
    const float ArtScale = Radius / 2;
    const float VehicleScale = 0.7f;

    public static Node Build(CountryballData country)
    {
        var isVehicle = country.vehicle != null;
        var isTall = country.shape == FigureShape.Rectangle;
        // A figure that faces left is mirrored whole, but its flag must still read as the country flies it; a vehicle
        // is drawn in profile and turns round with the figure.
        var body = new SpriteRenderer(country.countryBodySprite) { SortingOrder = 1, Unmirrored = !isVehicle };
        var eyes = new SpriteRenderer { SortingOrder = 2 };
        var hat = new SpriteRenderer(country.hat) { SortingOrder = 3 };
        var view = new Node("CountryballGFX").Add(
            new Node("Shadow")
                .With(new SpriteRenderer(BattleEffects.Art("shadow")))
                .Scaled(isVehicle ? 1.6f : 1)
                .As(out Node shadow),
            new Node("Countryball")
                .At(0, Radius)
                .Add(
                    new Node("Body")
                        .With(body)
                        .Scaled(isVehicle ? VehicleScale : ArtScale)
                        .At(0, isVehicle ? 2 * VehicleScale - Radius : 0),
                    new Node("Eyes").With(eyes).Scaled(isTall ? 0.56f : ArtScale).At(0, isTall ? 1.3f : 0),
                    new Node("Hat").With(hat).Scaled(ArtScale).At(0, isTall ? 1 : 0),
                    new Node("Hand").At(FigureRig.HandRest.X, FigureRig.HandRest.Y).As(out Node hand),
                    new Node("WalkPFX").At(-1, -1.4f).With(BattleEffects.Dust()),
                    new Node("BloodSplashPFX").With(BattleEffects.Blood()),
                    new Node("GotCardPFX").With(BattleEffects.Sparkles())
                )
                .As(out Node ball)
        );
        var gfx = new GFXController();
        var rig = new FigureRig(ball, shadow, hand, isVehicle ? null : eyes, hat);
        view.With(new Animator { Clips = new FigureClips(rig, gfx, isVehicle).All(), ResetPose = rig.Reset }, gfx);

        return new Node(country.countryName) { Layer = BallLayer }
            .With(
                new CountryballDataHolder { countryballData = country },
                new CircleCollider { Radius = Radius, Offset = new(0, Radius) },
                new HealthSystem(),
                new WeaponHolder { weaponHoldingPoint = hand },
                new BarricadeHolder(),
                new SortCountryballSprite(),
                new SoldierCountryball
                {
                    bodySpriteRenderer = body,
                    hatSpriteRenderer = hat,
                    noHat = isVehicle,
                    isVehicle = isVehicle,
                }
            )
            .Add(view);
    }
}

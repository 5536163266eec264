/*
 * Builds the short-lived visuals of combat from preset particle settings, in two ways that differ
 * in who owns the result. Methods that return Particles or a Node leave it to the caller to attach
 * or spawn it, as CountryballTemplate does with the dust, blood and sparkles of a figure. Methods
 * that return nothing spawn their effect at a given point through Brief, which also schedules its
 * removal. Angles are in degrees, with 0 to the right and 90 straight up. The playsAtStart flag
 * separates effects that go off as they appear from those that wait to be started.
 */
using Orvik.UI;

namespace Orvik.Mobs;

/// <summary>The particles and flashes of a fight.</summary>
public static class BattleEffects
{
    /// <summary>
    /// Smoke and Trail hand this same array to their particles, so a change to its elements would
    /// reach both.
    /// </summary>
    static readonly Color[] SmokeColors = [Color.Hex("#F2EEE6D0"), Color.Hex("#CFC8C8D0")];
    /// <summary>
    /// Shared by Sparkles and by Sparks when it is given no colours of its own.
    /// </summary>
    static readonly Color[] FireColors = [Color.Hex("#FFE27A"), Color.Hex("#FFB03C"), Color.White];

    /// <summary>
    /// Takes the bare name, so "smoke" loads "effects/smoke". CountryballTemplate also uses it for
    /// a figure's shadow.
    /// </summary>
    public static Sprite Art(string name) => Sprite.Load("effects/" + name);

    /// <summary>
    /// Flies up and to the left, which is behind a figure in its built pose, facing right. It has a
    /// steady rate instead of a burst, and sorts on the ground layer, unlike the effects of a shot
    /// or a hit.
    /// </summary>
    public static Particles Dust() =>
        new()
        {
            Sprite = Art("smoke"),
            Colors = [Color.Hex("#F4E9D0B0")],
            Rate = 18,
            Degrees = (120, 175),
            Speed = (1, 2),
            Diameter = (0.5f, 0.8f),
            Growth = 2,
            SortingLayer = SortingLayer.Ground,
            SortingOrder = 1,
        };

    /// <summary>
    /// The drops fan out between 50 and 170 degrees, leaning left of upright, and are then pulled
    /// down. One that leaves straight up at 9 stops climbing after 9 / 24 = 0.375 seconds. A figure
    /// carries this with the flag off, to be started when needed; BloodSplash turns the flag on.
    /// </summary>
    public static Particles Blood(bool playsAtStart = false) =>
        new()
        {
            Colors = [Color.Hex("#D7263D"), Color.Hex("#A31730")],
            Burst = 16,
            Degrees = (50, 170),
            Speed = (4, 9),
            Acceleration = new(0, -24),
            PlaysAtStart = playsAtStart,
            SortingLayer = SortingLayer.Effects,
        };

    /// <summary>
    /// The burst starts scattered over an area, not from one point, and rises within 20 degrees of
    /// upright. It does not ask to play at the start, so the figure that carries it can hold it
    /// ready.
    /// </summary>
    public static Particles Sparkles() =>
        new()
        {
            Sprite = Art("spark"),
            Colors = FireColors,
            Burst = 20,
            Spread = new(3.4f, 2.5f),
            Degrees = (70, 110),
            Lifetime = (0.6f, 1),
            Diameter = (0.5f, 1),
            SortingLayer = SortingLayer.Effects,
        };

    /// <summary>The cloud that a special gun leaves on its target, in the colour of what it drains.</summary>
    public static void Poison(Vector2 at, Color color) =>
        Scenes.Spawn(
            Brief(
                "Poison",
                at,
                new Particles
                {
                    PlaysAtStart = true,
                    Sprite = Art("smoke"),
                    Colors = [color.WithAlpha(0.8f), Color.Lerp(color, Palette.Ink, 0.25f).WithAlpha(0.8f)],
                    Burst = 16,
                    Spread = new(2.5f, 1.5f),
                    Speed = (0.4f, 1.4f),
                    Degrees = (20, 160),
                    Lifetime = (0.8f, 1.4f),
                    Diameter = (1, 1.6f),
                    Growth = 1.8f,
                    SortingLayer = SortingLayer.Effects,
                },
                Sparks(5, [color, Color.White])
            )
        );

    /// <summary>The streak of a bullet, pointing the way it flies.</summary>
    public static Node Tracer() =>
        new Node("Tracer")
            .Scaled(1.6f)
            .With(new SpriteRenderer(Art("tracer")) { SortingLayer = SortingLayer.Effects, SortingOrder = 2 });

    /// <summary>A special gun's shot: a blob of its brew, trailing its colour.</summary>
    public static Node Glob(Color color) =>
        new Node("Glob")
            .Scaled(1.15f)
            .With(
                new SpriteRenderer(Art("glob"))
                {
                    Color = color,
                    SortingLayer = SortingLayer.Effects,
                    SortingOrder = 2,
                },
                new Particles
                {
                    Sprite = Art("smoke"),
                    Colors = [color.WithAlpha(0.7f), color.WithAlpha(0.45f)],
                    Rate = 40,
                    Speed = (0, 0.5f),
                    Lifetime = (0.3f, 0.6f),
                    Diameter = (0.6f, 1.1f),
                    Growth = 1.6f,
                    PlaysAtStart = true,
                    SortingLayer = SortingLayer.Effects,
                }
            );

    /// <summary>Green crosses rising from a fighter who gains health.</summary>
    public static void Heal(Vector2 at) =>
        Scenes.Spawn(
            Brief(
                "Heal",
                at,
                new Particles
                {
                    Sprite = Art("heal"),
                    Burst = 8,
                    Spread = new(2.8f, 1.8f),
                    Degrees = (80, 100),
                    Speed = (1.5f, 3),
                    Lifetime = (1, 1.4f),
                    Diameter = (0.9f, 1.4f),
                    Growth = 0.7f,
                    PlaysAtStart = true,
                    SortingLayer = SortingLayer.Effects,
                    SortingOrder = 1,
                },
                Sparks(4, [Color.Hex("#B8F5A0"), Color.White])
            )
        );

    /// <summary>Gun smoke, blown to the right.</summary>
    public static Particles Smoke(float size, bool playsAtStart = false) =>
        new()
        {
            Sprite = Art("smoke"),
            Colors = SmokeColors,
            Burst = 8,
            Degrees = playsAtStart ? (0, 180) : (-15, 45),
            Speed = (size, 3 * size),
            Lifetime = (0.5f, 1),
            Diameter = (0.5f * size, size),
            Growth = 2,
            Acceleration = new(0, 1),
            PlaysAtStart = playsAtStart,
            SortingLayer = SortingLayer.Effects,
        };

    /// <summary>
    /// Streams from the moment it appears, and no end is set here: it lasts as long as its owner
    /// lets it. The puffs have a speed of at most 0.4, so they hardly travel by themselves.
    /// </summary>
    public static Particles Trail() =>
        new()
        {
            Sprite = Art("smoke"),
            Colors = SmokeColors,
            Rate = 45,
            Speed = (0, 0.4f),
            Diameter = (0.4f, 0.7f),
            Growth = 2,
            PlaysAtStart = true,
            SortingLayer = SortingLayer.Effects,
        };

    /// <summary>One picture that swells and is gone.</summary>
    public static Particles Flash(string art, float diameter, bool playsAtStart = false) =>
        new()
        {
            Sprite = Art(art),
            Burst = 1,
            Speed = (0, 0),
            Lifetime = (0.26f, 0.26f),
            Diameter = (diameter, diameter),
            Growth = 1.8f,
            PlaysAtStart = playsAtStart,
            SortingLayer = SortingLayer.Effects,
            SortingOrder = 1,
        };

    /// <summary>
    /// Not built through Brief, so it has no removal timer and is not yet in the scene: the caller
    /// must place, spawn and remove it. The smoke and earth come separately, from Aftermath.
    /// </summary>
    public static Node Explosion() =>
        new Node("Explosion").With(Flash("explosion", 3.6f, playsAtStart: true), Sparks(14));

    /// <summary>What a shell leaves after its flash: smoke, and earth thrown up.</summary>
    public static void Aftermath(Vector2 at) =>
        Scenes.Spawn(Brief("Aftermath", at, Smoke(1.8f, playsAtStart: true), Clods()));

    /// <summary>Earth thrown up by a blast, falling back.</summary>
    static Particles Clods() =>
        new()
        {
            Colors = [Color.Hex("#8A6A4A"), Color.Hex("#6B5040"), Color.Hex("#A98B63")],
            Burst = 14,
            Degrees = (35, 145),
            Speed = (5, 10),
            Lifetime = (0.5f, 0.8f),
            Diameter = (0.2f, 0.45f),
            Acceleration = new(0, -26),
            PlaysAtStart = true,
            SortingLayer = SortingLayer.Effects,
        };

    /// <summary>
    /// Already has its removal timer, but sits at the origin and is not spawned; both placing and
    /// spawning are left to the caller.
    /// </summary>
    public static Node BloodSplash() => Brief("Blood splash", default, Blood(playsAtStart: true));

    /// <summary>
    /// The flash lives 0.26 seconds and the sparks at most 0.4, flying at speeds from 4 to 8, so
    /// the effect is over well before Brief's 1.5 seconds.
    /// </summary>
    public static void Impact(Vector2 at) =>
        Scenes.Spawn(Brief("Impact", at, Flash("impact", 1.6f, playsAtStart: true), Sparks(8)));

    /// <summary>
    /// Smoke that plays at the start spreads over the whole upper half circle instead of to the
    /// right, so this blast needs no facing. At size 1.2 its puffs move at 1.2 to 3.6 and measure
    /// 0.6 to 1.2 across at first.
    /// </summary>
    public static void MuzzleBlast(Vector2 at) =>
        Scenes.Spawn(
            Brief("Blast", at, Flash("muzzle-flash", 2.4f, playsAtStart: true), Smoke(1.2f, playsAtStart: true))
        );

    /// <summary>
    /// The size scales both speed and diameter but not the count of 8 or the lifetime. Size 2 gives
    /// speeds of 2 to 6 and diameters of 1 to 2, so a bigger puff also spreads farther.
    /// </summary>
    public static void Puff(Vector2 at, float size) => Scenes.Spawn(Brief("Puff", at, Smoke(size, playsAtStart: true)));

    /// <summary>A Z that rises and drifts the way the sleeper faces, clear of the words that float outward.</summary>
    public static void Snore(Vector2 at, bool facesRight) =>
        Scenes.Spawn(
            Brief(
                "Snore",
                at,
                new Particles
                {
                    Sprite = Art("snore"),
                    Burst = 1,
                    Degrees = facesRight ? (62, 78) : (102, 118),
                    Speed = (1.4f, 1.7f),
                    Lifetime = (1.6f, 1.6f),
                    Diameter = (1, 1),
                    Growth = 2.2f,
                    PlaysAtStart = true,
                    SortingLayer = SortingLayer.Effects,
                }
            )
        );

    /// <summary>
    /// The speed is the upper limit and half of it the lower, so 5 gives 2.5 to 5. These sparks
    /// start by themselves, so they suit nodes made at the moment of the effect, not ones kept
    /// waiting on a figure.
    /// </summary>
    static Particles Sparks(float speed, Color[]? colors = null) =>
        new()
        {
            Sprite = Art("spark"),
            Colors = colors ?? FireColors,
            Burst = 12,
            Speed = (speed / 2, speed),
            Lifetime = (0.2f, 0.4f),
            Diameter = (0.4f, 0.8f),
            PlaysAtStart = true,
            SortingLayer = SortingLayer.Effects,
        };

    /// <summary>
    /// Gathers the particles on one node at the given point and sets it to be destroyed after 1.5
    /// seconds, so callers need not keep track of it. It does not spawn the node. Check the
    /// lifetime of a new effect against that time: the longest in Heal is 1.4.
    /// </summary>
    static Node Brief(string name, Vector2 at, params ReadOnlySpan<Component> particles)
    {
        var node = new Node(name).At(at.X, at.Y).With(particles);
        node.DestroyAfter(1.5f);
        return node;
    }
}

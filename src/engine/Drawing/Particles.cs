namespace Orvik.Engine;

/// <summary>Throws discs or sprites that fly, grow and fade. They stay where they were thrown when the node moves on.</summary>
public sealed class Particles : Visual
{
    // Its own source: what is only for show must not change the course of a seeded game.
    readonly Random _random = new(1);
    readonly List<Particle> _particles = [];
    float _owed;
    bool _isEmitting;

    public Sprite? Sprite { get; init; }
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>How many <see cref="Play"/> throws at once.</summary>
    public int Burst { get; init; }

    /// <summary>How many a second follow until <see cref="Stop"/>.</summary>
    public float Rate { get; init; }

    public bool PlaysAtStart { get; init; }
    public (float Min, float Max) Lifetime { get; init; } = (0.4f, 0.7f);
    public (float Min, float Max) Speed { get; init; } = (2, 4);
    public (float Min, float Max) Degrees { get; init; } = (0, 360);
    public (float Min, float Max) Diameter { get; init; } = (0.2f, 0.4f);

    /// <summary>The size of the box in which they appear.</summary>
    public Vector2 Spread { get; init; }

    public Vector2 Acceleration { get; init; }

    /// <summary>The diameter at the end of life, as a multiple of the first.</summary>
    public float Growth { get; init; } = 1;

    public int Count => _particles.Count;
    public bool IsPlaying => _isEmitting || Count > 0;

    public void Play()
    {
        _isEmitting = Rate > 0;
        for (var i = 0; i < Burst * Display.Current.ParticleShare; i++)
            Emit();
    }

    public void Stop() => _isEmitting = false;

    protected internal override void Started()
    {
        if (PlaysAtStart)
            Play();
    }

    protected internal override void Update()
    {
        var seconds = Time.Delta;
        for (_owed += _isEmitting ? Rate * Display.Current.ParticleShare * seconds : 0; _owed >= 1; _owed--)
            Emit();
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds / particle.Lifetime;
            particle.Velocity += Acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
        }
        _particles.RemoveAll(static particle => particle.Age >= 1);
    }

    protected internal override void Draw(Pen pen)
    {
        if (Count == 0 || !Matrix3x2.Invert(Node.WorldMatrix, out var toLocal))
            return;
        foreach (var particle in _particles)
        {
            var at = Vector2.Transform(particle.Position, toLocal);
            var radius = particle.Diameter * float.Lerp(1, Growth, particle.Age) / 2;
            var color = particle.Color.WithAlpha(particle.Color.A * Math.Min(1, (1 - particle.Age) * 2.5f));
            if (Sprite == null)
            {
                pen.Canvas.DrawCircle(at.X, -at.Y, radius, pen.Fill(color));
                continue;
            }
            var halfHeight = radius * Sprite.Frame.Height / Sprite.Frame.Width;
            pen.Draw(Sprite, new SKRect(at.X - radius, -at.Y - halfHeight, at.X + radius, -at.Y + halfHeight), color);
        }
    }

    float Roll((float Min, float Max) range) => float.Lerp(range.Min, range.Max, _random.NextSingle());

    void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Roll(Degrees)));
        _particles.Add(
            new Particle
            {
                Position = Node.ToWorld(Spread * new Vector2(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f)))),
                Velocity = Vector2.TransformNormal(new Vector2(cos, sin) * Roll(Speed), Node.WorldMatrix),
                Lifetime = Roll(Lifetime),
                Diameter = Roll(Diameter),
                Color = Colors[_random.Next(Colors.Length)],
            }
        );
    }

    struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Diameter;
        public Color Color;
    }
}

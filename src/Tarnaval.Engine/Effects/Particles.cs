namespace Tarnaval.Engine;

/// <summary>Small pictures that are born anywhere in the node's <see cref="Node.Size"/>, fly, shrink and fade.</summary>
public sealed class Particles(Sprite sprite) : Node
{
    Particle[] particles = [];
    int count;
    float owed;

    public Color Color { get; set; } = Color.White;

    /// <summary>Particles a second; 0 leaves it to <see cref="Burst"/>.</summary>
    public float Rate { get; set; }

    public int Capacity { get; init; } = 256;

    public (float Min, float Max) Life { get; init; } = (.4f, .8f);

    public (float Min, float Max) Speed { get; init; } = (60, 160);

    /// <summary>The directions of flight in degrees, anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Diameter { get; init; } = (10, 20);

    /// <summary>The diameter at the end of a life, as a share of that at birth.</summary>
    public float Growth { get; init; } = .3f;

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Particles stay where they were born when the node moves on, like a trail.</summary>
    public bool Trails { get; init; }

    public void Burst(int number)
    {
        // Its own random source: decoration must not change what the game's seed plays out.
        var random = Random.Shared;
        for (; number > 0 && count < Capacity; number--)
        {
            if (count == particles.Length)
                Array.Resize(ref particles, Math.Max(8, count * 2));
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(random.Between(Direction.Min, Direction.Max)));
            particles[count++] = new Particle
            {
                Place = TrailOrigin + Size * new Vector2(random.Between(-.5f, .5f), random.Between(-.5f, .5f)),
                Velocity = new Vector2(cos, sin) * random.Between(Speed.Min, Speed.Max),
                Life = random.Between(Life.Min, Life.Max),
                Diameter = random.Between(Diameter.Min, Diameter.Max),
                Spin = float.DegreesToRadians(random.Between(-Spin, Spin)),
            };
        }
    }

    Vector2 TrailOrigin => Trails ? CanvasPosition : default;

    protected override void OnHide() => count = 0;

    protected override void OnUpdate()
    {
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += World.StepSeconds;
            particle.Velocity += (Gravity - particle.Velocity * Drag) * World.StepSeconds;
            particle.Place += particle.Velocity * World.StepSeconds;
            if (particle.Age >= particle.Life)
                particle = particles[--count];
        }

        owed += Rate * World.StepSeconds;
        Burst((int)owed);
        owed %= 1;
    }

    protected override void OnDraw(Painter painter)
    {
        if (count == 0)
            return;
        var (state, origin, shape) = (painter.State, TrailOrigin, sprite.Size / Math.Max(sprite.Size.X, sprite.Size.Y));
        var image = sprite.Raster(shape * Diameter.Max * Math.Max(1, Growth) * state.Detail);
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            var t = particle.Age / particle.Life;
            var size = shape * particle.Diameter * float.Lerp(1, Growth, t);
            var place = Matrix3x2.CreateRotation(particle.Spin * (particle.Age + particle.Life)) * Matrix3x2.CreateTranslation(particle.Place - origin);
            painter.State = state with { ToPixels = place * state.ToPixels };
            painter.Image(image, new Rect(-size / 2, size), Color with { A = Color.A * Math.Min(1, 2 * (1 - t)) });
        }

        painter.State = state;
    }

    struct Particle
    {
        public Vector2 Place, Velocity;
        public float Age, Life, Diameter, Spin;
    }
}

namespace Brassmoor.Engine;

/// <summary>
/// A burst of sprites thrown out from the node, falling under gravity and fading over their lifetime
/// (coin showers, fireworks). In the world, sizes and speeds are world units; under a canvas, pixels.
/// Particles move relative to the emitter.
/// </summary>
public sealed class ParticleEffect : Component
{
    internal struct Particle
    {
        public Vec2 Offset;
        public Vec2 Velocity;
        public float Age;
        public float Life;
        public float Spin;
    }

    // Visual randomness has its own generator so effects never shift the game's seeded draws.
    private static readonly Random Scatter = new();

    internal Particle[] Particles = [];
    internal int Live;
    private bool _onCanvas;

    public string? SpriteKey { get; set; }
    public int Count { get; set; } = 12;
    public float Lifetime { get; set; } = 0.8f;
    public float SpeedMin { get; set; } = 2f;
    public float SpeedMax { get; set; } = 4f;

    /// <summary>Pull towards the bottom of the screen, units per second squared.</summary>
    public float Gravity { get; set; } = 6f;

    public float Size { get; set; } = 0.3f;
    public Colour Colour { get; set; } = Colour.White;
    public bool FadeOut { get; set; } = true;

    /// <summary>Centre of the throw in degrees counter-clockwise from the right (90: straight up).</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Width of the throw in degrees; 360 throws all round.</summary>
    public float Spread { get; set; } = 360f;

    public bool PlayOnEnable { get; set; } = true;
    public bool IgnoreTimeScale { get; set; }

    /// <summary>World sorting order (canvas effects draw in hierarchy order).</summary>
    public int SortingOrder { get; set; }

    public bool IsPlaying => Live > 0;

    /// <summary>Throws a new burst, replacing any particles still alive.</summary>
    public void Play()
    {
        int count = Math.Max(0, Count);
        if (Particles.Length < count) Particles = new Particle[count];
        bool onCanvas = IsOnCanvas();
        for (int i = 0; i < count; i++)
        {
            float angle = (Direction + ((float)Scatter.NextDouble() - 0.5f) * Spread) * (MathF.PI / 180f);
            float speed = SpeedMin + (SpeedMax - SpeedMin) * (float)Scatter.NextDouble();
            float vy = MathF.Sin(angle) * speed;
            Particles[i] = new Particle
            {
                Offset = Vec2.Zero,
                Velocity = new Vec2(MathF.Cos(angle) * speed, onCanvas ? -vy : vy),
                Age = 0f,
                Life = Lifetime * (0.75f + 0.25f * (float)Scatter.NextDouble()),
                Spin = ((float)Scatter.NextDouble() - 0.5f) * 360f,
            };
        }
        Live = count;
        _onCanvas = onCanvas;
    }

    public void Stop() => Live = 0;

    protected internal override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable() => Live = 0;

    protected internal override void Update()
    {
        if (Live == 0) return;
        float dt = IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        float g = _onCanvas ? Gravity : -Gravity;
        int write = 0;
        for (int i = 0; i < Live; i++)
        {
            var p = Particles[i];
            p.Age += dt;
            if (p.Age >= p.Life) continue;
            p.Velocity = new Vec2(p.Velocity.x, p.Velocity.y + g * dt);
            p.Offset = p.Offset + p.Velocity * dt;
            Particles[write++] = p;
        }
        Live = write;
    }

    /// <summary>Alpha of a particle now: fades from the colour's alpha to nothing over its life.</summary>
    internal float AlphaOf(in Particle p) => Colour.a * (FadeOut ? 1f - p.Age / p.Life : 1f);

    private bool IsOnCanvas()
    {
        for (var n = Node; n != null; n = n.Parent)
            if (n.GameObject.GetComponent<Canvas>() != null) return true;
        return false;
    }
}

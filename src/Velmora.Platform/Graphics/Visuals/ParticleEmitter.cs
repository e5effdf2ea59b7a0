namespace Velmora.Platform.Graphics;

/// <summary>Puffs of smoke, sparks or confetti: small pictures that fly out of the object, along its +y, and fade.</summary>
public sealed class ParticleEmitter : FacingVisual
{
    private readonly Scatter scatter = new(7);
    private readonly List<Particle> particles = [];
    private float owed;

    public ParticleEmitter() => Material.MainTexture = SoftDot.Texture;

    public bool Emitting { get; set; } = true;
    public float PerSecond { get; set; } = 20;

    public float Seconds { get; set; } = 1;
    public float Speed { get; set; } = 1;

    /// <summary>How far from +y they may head, in degrees: 180 is every way.</summary>
    public float Spread { get; set; } = 25;

    /// <summary>The size of the box in which they appear.</summary>
    public Vector3 Source { get; set; }

    public Vector3 Acceleration { get; set; }

    /// <summary>The share of their speed lost in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The fastest that one may turn, in degrees a second.</summary>
    public float Spin { get; set; }

    public float StartSize { get; set; } = 0.3f;
    public float EndSize { get; set; } = 0.3f;
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When given, each takes one of these, times the start colour.</summary>
    public Color[] Palette { get; set; } = [];

    public int Count => particles.Count;

    public void Burst(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var heading =
                Quaternion.Euler(Spread * MathF.Sqrt(scatter.Between(0, 1)), scatter.Between(0, 360), 0) * Vector3.Up;
            var offset =
                Source
                * new Vector3(scatter.Between(-0.5f, 0.5f), scatter.Between(-0.5f, 0.5f), scatter.Between(-0.5f, 0.5f));
            particles.Add(
                new Particle(
                    Transform.TransformPoint(offset),
                    Transform.TransformDirection(heading) * Speed * scatter.Between(0.6f, 1.2f),
                    Palette.Length == 0 ? StartColor : StartColor * scatter.Pick<Color>(Palette),
                    scatter.Between(-Spin, Spin)
                )
            );
        }
    }

    public void Clear() => particles.Clear();

    public override void Build(MeshBuilder mesh, Camera camera)
    {
        foreach (var particle in particles)
        {
            var life = particle.Age / Seconds;
            var fade = Scalar.SmoothStep(0, 0.08f, life) * Scalar.SmoothStep(1, 0.5f, life);
            var turn = camera.Transform.Rotation * Quaternion.Euler(0, 0, particle.Spin * (particle.Age + 1));
            var size = Scalar.Lerp(StartSize, EndSize, life);
            mesh.Paint(particle.Color.WithAlpha(particle.Color.A * fade))
                .Rectangle(particle.Position, turn * Vector3.Right * size, turn * Vector3.Up * size);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected override void OnAfterUpdate()
    {
        var seconds = Clock.Delta;
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var particle = particles[i];
            particle.Velocity += (Acceleration - particle.Velocity * Drag) * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
            particles[i] = particle;
            if (particle.Age >= Seconds)
                particles.RemoveAt(i);
        }
        owed += Emitting ? PerSecond * seconds : 0;
        Burst((int)owed);
        owed %= 1;
    }

    private record struct Particle(Vector3 Position, Vector3 Velocity, Color Color, float Spin, float Age = 0);
}

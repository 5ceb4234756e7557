using System.Runtime.InteropServices;

namespace Pickpaw.Engine;

/// <summary>
/// Throws small meshes from its object, starting when it is switched on: a burst, a stream, or both. The particles fly in
/// world space, and the material's colour tints them all.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private static readonly Mesh Chip = Shapes.Rock(1, roughness: 0.3f).ToMesh();

    private readonly List<Particle> _particles = [];
    private bool _hasBurst;
    private float _owed;

    /// <summary>A white chip unless set. For sparks and smoke use <see cref="Glow.Halo"/> facing the camera.</summary>
    public Mesh Mesh { get; set; } = Chip;

    public bool FacesCamera { get; set; }

    /// <summary>How many are thrown at the start.</summary>
    public int Burst { get; set; }

    /// <summary>How many more are thrown each second.</summary>
    public float Rate { get; set; }

    /// <summary>The size of the box around the object in which they are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>In world space, however the object is turned.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>How many degrees they may stray from the direction; 180 is everywhere.</summary>
    public float Spread { get; set; } = 60;

    public (float Min, float Max) Speed { get; set; } = (2, 4);

    public (float Min, float Max) Lifetime { get; set; } = (0.4f, 0.7f);

    public (float Min, float Max) Size { get; set; } = (0.06f, 0.12f);

    /// <summary>The size at the end of a life, as a share of the size at birth.</summary>
    public float EndSize { get; set; }

    /// <summary>Downward pull; negative for what rises.</summary>
    public float Gravity { get; set; } = 10;

    /// <summary>How quickly the air slows them, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The fastest tumble, in degrees a second.</summary>
    public float Spin { get; set; } = 360;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>The colour at the end of a life, if it is to change.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Whether nothing more is to come and the last particle is gone.</summary>
    public bool IsStopped => _hasBurst && Rate <= 0 && _particles.Count == 0;

    internal override void Submit(DrawList list)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * float.Lerp(1, EndSize, life * life);
            var angle = particle.Angle + particle.Spin * particle.Age;
            var world = FacesCamera
                ? Matrix4x4.CreateRotationZ(angle) * list.Facing(particle.Position, size)
                : Matrix4x4.CreateFromYawPitchRoll(angle, angle * 0.7f, 0) * Matrix4x4.CreateScale(size);
            world.Translation = particle.Position;
            list.Add(Mesh, world, Material, Color.Lerp(StartColor, EndColor ?? StartColor, life));
        }
    }

    protected internal override void OnAnimate()
    {
        var seconds = Clock.DeltaTime;
        var kept = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = particle.Velocity * kept - Vector3.UnitY * Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        _owed += (_hasBurst ? 0 : Burst) + Rate * seconds;
        _hasBurst = true;
        for (; _owed >= 1; _owed--)
            _particles.Add(Born());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _particles.Clear();
        (_hasBurst, _owed) = (false, 0);
    }

    private Particle Born()
    {
        var stray = MathF.Acos(Chance.Range(MathF.Cos(Spread * Scalar.DegreesToRadians), 1));
        var (sin, cos) = MathF.SinCos(Chance.Range(0, MathF.Tau));
        var heading = new Vector3(new Vector2(cos, sin) * MathF.Sin(stray), MathF.Cos(stray));
        var place = new Vector3(Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0.5f));
        return new Particle
        {
            Position = Transform.Position + place * Area,
            Velocity = Rotations.Look(Direction).Turn(heading) * Chance.Range(Speed.Min, Speed.Max),
            Lifetime = Chance.Range(Lifetime.Min, Lifetime.Max),
            Size = Chance.Range(Size.Min, Size.Max),
            Angle = Spin == 0 ? 0 : Chance.Range(0, MathF.Tau),
            Spin = Chance.Range(-Spin, Spin) * Scalar.DegreesToRadians,
        };
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
    }
}

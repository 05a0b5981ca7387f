using Chicane.Engine.Graphics;
using Chicane.Engine.Maths;
using Chicane.Engine.Scenes;
using Chicane.Engine.Timing;

namespace Chicane.Engine.Particles;

/// <summary>
/// Sends out particles and moves them. An effect of several layers is an emitter with more emitters on its children;
/// playing, stopping and clearing reach them all. Deactivating the node clears it.
/// </summary>
public sealed partial class ParticleEmitter(ParticleStyle style) : Effect
{
    /// <summary>Farther in one frame is a teleport, which must not be strewn with particles.</summary>
    private const float LongestSweep = 20;

    private Particle[] _particles = [];
    private int _count;
    private float _time;
    private float _owed;
    private bool _burstDue;
    private Vector3? _lastOrigin;

    public ParticleStyle Style => style;

    public bool PlayOnEnable { get; init; } = true;

    public bool RealTime { get; init; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Multiplies the style's rate.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Multiplies the style's speed.</summary>
    public float SpeedScale { get; set; } = 1;

    /// <summary>
    /// Metres from the eye within which the particles fade, gone at half of it: for a big burst left on a road that the
    /// camera then drives through. 0 leaves it to the particles' own sizes.
    /// </summary>
    public float NearFade { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles still alive. This layer only.</summary>
    public bool IsPlaying => IsEmitting || _count > 0;

    /// <summary>The live particles, which may be written to.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Starts from the beginning. A steady stream that is flowing already just goes on.</summary>
    public void Play() => EachLayer(Node, static layer => layer.Begin());

    /// <summary>Sends out no more; live particles run their course.</summary>
    public void Stop() => EachLayer(Node, static layer => layer.IsEmitting = false);

    public void Clear() => EachLayer(Node, static layer => layer._count = 0);

    /// <summary>Replaces this layer's live particles, as many as it has room for.</summary>
    public void SetParticles(ReadOnlySpan<Particle> particles)
    {
        Reserve();
        _count = Math.Min(particles.Length, _particles.Length);
        particles[.._count].CopyTo(_particles);
    }

    public void SetEmitting(bool emitting)
    {
        if (emitting)
        {
            Play();
        }
        else
        {
            Stop();
        }
    }

    /// <summary>Makes room for the most particles now rather than at the first one, for an effect kept for later.</summary>
    public void Reserve() => _particles = _particles.Length > 0 ? _particles : new Particle[style.MostParticles];

    /// <summary>Sends out particles of this layer now.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            EmitOne(Node.DrawPosition, Vector3.Zero);
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        (IsEmitting, _count) = (false, 0);
    }

    protected internal override void OnLateFrame()
    {
        // Most emitters of a race sit idle for most of it: exhaust of a car that stands, every power's effects.
        if (!IsPlaying)
        {
            Rest(Phase.Late);
            return;
        }

        var seconds = RealTime ? Clock.RealDelta : Clock.Delta;
        Move(seconds);
        if (IsEmitting && seconds > 0)
        {
            EmitFor(seconds);
        }
    }

    private protected override void Shift(Vector3 offset)
    {
        _lastOrigin += offset;
        foreach (ref var particle in style.Local ? [] : Particles)
        {
            particle.Position += offset;
        }
    }

    private static void EachLayer(Node node, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleEmitter layer)
            {
                action(layer);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            EachLayer(node.Children[i], action);
        }
    }

    private void Begin()
    {
        var flowing = IsEmitting && style.Rate > 0 && float.IsInfinity(style.Duration);
        if (IsRunning && !flowing)
        {
            (IsEmitting, _burstDue, _time, _owed, _lastOrigin) = (true, true, -style.Delay, 0, null);
            Wake(Phase.Late);
        }
    }

    private void Move(float seconds)
    {
        var (gain, keep) = (style.Acceleration * seconds, MathF.Exp(-style.Drag * seconds));
        var particles = Particles;
        var alive = 0;
        for (var i = 0; i < particles.Length; i++)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + gain) * keep;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < particle.Life)
            {
                // Until the first dies, every particle is already in its place.
                if (alive != i)
                {
                    particles[alive] = particle;
                }

                alive++;
            }
        }

        _count = alive;
    }

    private void EmitFor(float seconds)
    {
        _time += seconds;
        if (_time < 0)
        {
            return;
        }

        if (_burstDue)
        {
            _burstDue = false;
            Emit(style.Burst);
        }

        // Spread along the frame's travel, or a fast car would leave separate puffs.
        var origin = Node.DrawPosition;
        var travel = _lastOrigin is { } last && Vector3.Distance(last, origin) < LongestSweep ? origin - last : Vector3.Zero;
        _lastOrigin = origin;
        for (_owed += style.Rate * Intensity * seconds; _owed >= 1; _owed--)
        {
            EmitOne(origin - (travel * (Rng.Cosmetic.NextSingle() * (1 - style.Inherit))), travel * (style.Inherit / seconds));
        }

        IsEmitting = style.Rate > 0 && _time < style.Duration;
    }

    private void EmitOne(Vector3 origin, Vector3 carried)
    {
        if (_count == style.MostParticles)
        {
            return;
        }

        var random = Rng.Cosmetic;
        var direction = Direction(random);
        var inBox = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
        var place = (direction * style.Radius.Draw(random)) + (style.Box * inBox);
        var velocity = direction * style.Speed.Draw(random) * SpeedScale;
        var (rotation, scale) = style.Local ? (Quaternion.Identity, 1) : (Node.DrawRotation, MathF.Abs(Node.WorldScale.X));

        Reserve();
        Wake(Phase.Late);
        _particles[_count++] = new Particle
        {
            Position = style.Local ? place : origin + (rotation * place * scale),
            Velocity = style.Local ? velocity : carried + (rotation * velocity * scale),
            Color = random.Pick(style.Colors),
            Size = style.Size.Draw(random) * scale,
            Angle = style.Angle.Draw(random),
            Spin = style.Spin.Draw(random),
            Life = style.Life.Draw(random),
        };
    }

    private Vector3 Direction(Random random)
    {
        var spread = style.Spread * Num.DegToRad;
        var (sin, cos) = MathF.SinCos(style.Planar ? random.Between(-spread, spread) : random.Between(0, MathF.Tau));
        var z = style.Planar ? 0 : random.Between(MathF.Cos(spread), 1);
        var ring = MathF.Sqrt(Math.Max(0, 1 - (z * z)));
        return new Vector3(sin * ring, cos * ring, z);
    }
}

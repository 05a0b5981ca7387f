namespace Chicane.Game.Progression.Economy;

/// <summary>Bursts the particles of its node and, after a pause, flies them into a counter. It runs on real time.</summary>
public sealed class CoinParticlesScript : Component
{
    private const float ArrivalDistance = 0.5f;

    /// <summary>Seconds between the burst and the flight.</summary>
    public float WaitTime { get; init; } = 1.2f;

    /// <summary>Canvas units a second.</summary>
    public required float Speed { get; init; }

    /// <summary>The counter.</summary>
    public required Node TopCoins { get; init; }

    /// <summary>The particles are on their way to the counter.</summary>
    public bool Initialized { get; private set; }

    private ParticleEmitter Emitter => field ??= Node.Get<ParticleEmitter>();

    public void Reset()
    {
        CancelDelayedCalls();
        Emitter.Clear();
        Initialized = false;
    }

    public void Initialize(int particles)
    {
        Node.Active = true;
        Emitter.Emit(particles);
        After(WaitTime, () => Initialized = true, realTime: true);
    }

    protected override void OnDisable() => Reset();

    protected override void OnFrame()
    {
        if (!Initialized)
        {
            return;
        }

        var target = new Vector3(Node.Rect.ToLocal(TopCoins.Rect.ScreenPosition), 0);
        foreach (ref var particle in Emitter.Particles)
        {
            var way = target - particle.Position;
            if (way.Length() <= ArrivalDistance)
            {
                particle.Age = particle.Life;
            }

            particle.Velocity = Vector3.Zero;
            particle.Position += way.Normalized * MathF.Min(way.Length(), Speed * Clock.RealDelta);
        }

        Initialized = !Emitter.Particles.IsEmpty;
    }
}

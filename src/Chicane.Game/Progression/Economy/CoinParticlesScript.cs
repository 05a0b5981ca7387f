namespace Chicane.Game.Progression.Economy;

/// <summary>
/// Bursts the particles of its node and, after a pause, flies them into a counter: straight up to its height, then along
/// the top bar. The counters sit at the top of the screen, and a straight line to them would cross the names and prices
/// on the panels between. It runs on real time.
/// </summary>
public sealed class CoinParticlesScript : Component
{
    private const float ArrivalDistance = 0.5f;

    /// <summary>Seconds between the burst and the flight.</summary>
    public float WaitTime { get; init; } = 1.2f;

    /// <summary>Canvas units a second.</summary>
    public required float Speed { get; init; }

    /// <summary>The counter.</summary>
    public required Node TopCoins { get; init; }

    /// <summary>
    /// Canvas units under the counter at which the particles burst, so that they wait beside it rather than over whatever
    /// lies mid-screen. At zero they burst where the node is.
    /// </summary>
    public float BurstBelow { get; init; }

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
        if (BurstBelow > 0)
        {
            Node.Rect.ScreenPosition = TopCoins.Rect.ScreenPosition - new Vector2(0, BurstBelow * Canvas.Scale);
        }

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

            // Up to the counter's height first; a coin already above it goes straight in.
            var leg = way.Y > ArrivalDistance ? new Vector3(0, way.Y, 0) : way;
            particle.Velocity = Vector3.Zero;
            particle.Position += leg.Normalized * MathF.Min(leg.Length(), Speed * Clock.RealDelta);
        }

        Initialized = !Emitter.Particles.IsEmpty;
    }
}

/*
 * Plays, stops and tints the particle effects of one car. OnStart sorts the emitters into groups
 * by tag; until then the groups are empty and playing them does nothing. OnEnable and OnDisable
 * tie the public methods to the controller's events, and other code can call them directly. Two
 * effects share the wheels: while a boost's halos and sparks are on, wheelParticlesActive holds
 * back the dust rule.
 */
using Chicane.Game.Foundation.Utilities;

namespace Chicane.Game.Race.Cars;

/// <summary>Plays a car's particles, found by their <see cref="CarEffectTags"/>, for its controller and for the powers.</summary>
public sealed class CarVFX : Component
{
    private const float HaloFadeSeconds = 0.4f;

    /// <summary>Seconds into a drift at which its sparks are at their hottest.</summary>
    private const float SparksWhiteSeconds = 1.8f;

    /// <summary>
    /// The primary colour tints the halos, the secondary one their glow.
    /// </summary>
    private static readonly (Color Primary, Color Secondary) Blue = (Color.Hex(0x40E5E5), Color.Hex(0x0DB3FF));
    private static readonly (Color Primary, Color Secondary) Orange = (Color.Hex(0xFF7E00), Color.Hex(0xFFEE00));

    // Over the share of SparksWhiteSeconds: orange for the first 0.45 s, blue at 0.9 s, nearly white at the end. Through a
    // warm white in between, as orange and blue mixed give a muddy grey. Drifts in a race seldom last a second.
    private static readonly ColorRamp SparksHeat = new(
        (0.25f, Color.Hex(0xFF8A1E)), (0.375f, Color.Hex(0xFFF0D0)), (0.5f, Color.Hex(0x2EB8FF)), (1, Color.Hex(0xDDF6FF)));

    /// <summary>
    /// Names already reported as missing, so that a check repeated in each frame logs only once.
    /// </summary>
    private readonly HashSet<string> _errorsDebugged = [];
    private Dictionary<string, List<ParticleEmitter>> _groups = [];
    /// <summary>
    /// Null on a node without a controller. The dust and drift rules then do nothing, but the other
    /// effects can still be played.
    /// </summary>
    private Bexil_CarControllerV3? _car;
    private readonly List<Routine> _haloFades = [];
    /// <summary>
    /// What the dust rule last asked for, not what the emitters do: the boost methods play and stop
    /// the dust without touching it.
    /// </summary>
    private bool _dustParticlesPlaying;
    private bool _driftParticlesPlaying;
    private float _driftSeconds;

    public Node? leftLightningBoltOrigin { get; private set; }
    public Node? rightLightningBoltOrigin { get; private set; }
    public bool wheelParticlesActive { get; private set; }
    public ColorName wheelColor { get; private set; }

    public IReadOnlyList<ParticleEmitter> rocketFired => Group(CarEffectTags.RocketFired);

    public IReadOnlyList<ParticleEmitter> dustParticles => Group(CarEffectTags.Dust);

    public IReadOnlyList<ParticleEmitter> driftParticles => Group(CarEffectTags.Drift);

    public IReadOnlyList<ParticleEmitter> driftSparks => Group(CarEffectTags.DriftSparks);

    public void PlayAllParticleSystemsInList(IReadOnlyList<ParticleEmitter> systems) => Each(systems, static system => system.Play());

    public void StopAllParticleSystemsInList(IReadOnlyList<ParticleEmitter> systems) => Each(systems, static system => system.Stop());

    public void PlayBoostParticles() => Play(CarEffectTags.Boost);

    public void StopBoostParticles() => Stop(CarEffectTags.Boost);

    public void PlayNosRocketParticles() => Play(CarEffectTags.NosRocket);

    public void StopNosRocketParticles() => Stop(CarEffectTags.NosRocket);

    public void PlayWindParticles() => Play(CarEffectTags.Wind);

    public void PlayShieldBrokenParticles() => Play(CarEffectTags.ShieldBroken);

    public void PlayHologramVFX() => Play(CarEffectTags.Hologram);

    public void StopHologramVFX() => Stop(CarEffectTags.Hologram);

    public void ChangeDustParticlesState()
    {
        // Leaves the dust alone during a wheel boost, which has stopped it on purpose.
        if (!wheelParticlesActive && _car is { } car && Has(dustParticles, nameof(dustParticles)))
        {
            float half = car.defaultMaxSpeed / 2;
            // With a defaultMaxSpeed of 200 the dust starts above 100 and stops below it. At
            // exactly 100 neither branch applies, so it stays as it was.
            if (car.isGrounded && car.speed > half && !_dustParticlesPlaying)
            {
                Switch(CarEffectTags.Dust, ref _dustParticlesPlaying, true);
            }
            else if ((!car.isGrounded || car.speed < half) && _dustParticlesPlaying)
            {
                Switch(CarEffectTags.Dust, ref _dustParticlesPlaying, false);
            }
        }
    }

    public void ChangeDriftParticlesState()
    {
        if (_car is { } car && Has(driftParticles, nameof(driftParticles)))
        {
            // The drift smoke needs ground contact, but the drift time below does not, so a short
            // hop pauses the smoke and keeps the sparks' heat.
            Switch(CarEffectTags.Drift, ref _driftParticlesPlaying, car is { isDrifting: true, isGrounded: true });
            _driftSeconds = car.isDrifting ? _driftSeconds + Clock.Delta : 0;
            WarmDriftSparks();
        }
    }

    public void PlayBoostWheelParticles(ColorName colorName)
    {
        // A colour other than orange or blue gives clear tints, so the halos play unseen.
        var (primary, secondary) = colorName switch
        {
            ColorName.orange => Orange,
            ColorName.blue => Blue,
            _ => (Color.Clear, Color.Clear),
        };
        // A fade still running would go on writing its old, paling particles over the new halos.
        _haloFades.ForEach(static fade => fade.Stop());
        _haloFades.Clear();
        // Removes the frozen halos of the last boost, whose fades were just stopped halfway.
        Each(Group(CarEffectTags.WheelHalo), static halo => halo.Clear());
        Each(Group(CarEffectTags.WheelHalo), halo => halo.Tint = primary);
        Each(Group(CarEffectTags.WheelHaloGlow), glow => glow.Tint = secondary);
        Play(CarEffectTags.WheelHaloParent);
        Play(CarEffectTags.WheelSparksParent);
        StopAllParticleSystemsInList(dustParticles);
        (wheelColor, wheelParticlesActive) = (colorName, true);
    }

    /// <summary>The dust plays again at once, whatever its own rule had marked.</summary>
    public void StopBoostWheelParticles()
    {
        Stop(CarEffectTags.WheelHaloParent);
        Stop(CarEffectTags.WheelSparksParent);
        PlayAllParticleSystemsInList(dustParticles);
        // Called twice in a row, this would otherwise leave two fades writing to the same halo.
        _haloFades.ForEach(static fade => fade.Stop());
        _haloFades.Clear();
        // Keeps a routine for each halo, so that the next boost can stop them all.
        Each(Group(CarEffectTags.WheelHalo), halo => _haloFades.Add(Run(FadeOut(halo))));
        wheelParticlesActive = false;
    }

    /// <summary>
    /// Takes a snapshot: after tagged nodes are added to the car or removed from it, this must run
    /// again for the groups to follow.
    /// </summary>
    public void FindParticleSystemsWithCustomTags()
    {
        var marked = Node.AllInChildren<CustomTags>(includeInactive: true).ToLookup(mark => mark.customTag, mark => mark.Node);
        // Several nodes may share a tag. A marked node without an emitter is dropped, which can
        // leave a group empty.
        _groups = marked.ToDictionary(
            nodes => nodes.Key,
            nodes => nodes.Select(node => node.Find<ParticleEmitter>()).OfType<ParticleEmitter>().ToList());
        // The lookup gives an empty sequence for a tag that no node carries, so the origin becomes
        // null. If several nodes carry it, the last one wins.
        leftLightningBoltOrigin = marked[CarEffectTags.LeftLightningOrigin].LastOrDefault();
        rightLightningBoltOrigin = marked[CarEffectTags.RightLightningOrigin].LastOrDefault();
    }

    protected override void OnCreate() => _car = Node.Find<Bexil_CarControllerV3>();

    /// <summary>
    /// Each handler added here needs its counterpart in OnDisable; one left behind would run twice
    /// per event after the car is enabled again.
    /// </summary>
    protected override void OnEnable()
    {
        if (_car is { } car)
        {
            car.ChangeDustParticlesState += ChangeDustParticlesState;
            car.ChangeDriftParticlesState += ChangeDriftParticlesState;
            car.PlayBoostParticles += PlayBoostParticles;
            car.PlayNosRocketParticles += PlayNosRocketParticles;
            car.PlayWindParticles += PlayWindParticles;
            car.PlayBoostWheelParticles += PlayBoostWheelParticles;
            car.StopBoostParticles += StopBoostParticles;
            car.StopNosRocketParticles += StopNosRocketParticles;
            car.StopBoostWheelParticles += StopBoostWheelParticles;
        }
    }

    protected override void OnStart() => FindParticleSystemsWithCustomTags();

    protected override void OnDisable()
    {
        if (_car is { } car)
        {
            car.ChangeDustParticlesState -= ChangeDustParticlesState;
            car.ChangeDriftParticlesState -= ChangeDriftParticlesState;
            car.PlayBoostParticles -= PlayBoostParticles;
            car.PlayNosRocketParticles -= PlayNosRocketParticles;
            car.PlayWindParticles -= PlayWindParticles;
            car.PlayBoostWheelParticles -= PlayBoostWheelParticles;
            car.StopBoostParticles -= StopBoostParticles;
            car.StopNosRocketParticles -= StopNosRocketParticles;
            car.StopBoostWheelParticles -= StopBoostWheelParticles;
        }
    }

    /// <summary>
    /// Goes by index, as foreach over the interface would allocate an enumerator on each call, and
    /// some callers run in each frame.
    /// </summary>
    private static void Each(IReadOnlyList<ParticleEmitter> systems, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            action(systems[i]);
        }
    }

    /// <summary>
    /// The longer the drift is held, the hotter and thicker its sparks: orange, then blue, then nearly white. The tint
    /// reaches the sparks already flying too, which live for a few tenths of a second only.
    /// </summary>
    private void WarmDriftSparks()
    {
        // At 0.9 s the share is 0.5, which gives the blue tint and an intensity of 1, halfway from
        // 0.6 to 1.4.
        var tint = SparksHeat.Evaluate(_driftSeconds / SparksWhiteSeconds);
        var sparks = driftSparks;
        for (var i = 0; i < sparks.Count; i++)
        {
            sparks[i].Tint = tint;
            sparks[i].Intensity = Num.Lerp(0.6f, 1.4f, _driftSeconds / SparksWhiteSeconds);
        }
    }

    /// <summary>
    /// An unknown tag gives an empty list, never null, so callers can loop without a check.
    /// </summary>
    private IReadOnlyList<ParticleEmitter> Group(string tag) =>
        _groups.TryGetValue(tag, out var group) ? group : Array.Empty<ParticleEmitter>();

    /// <summary>The halos stay where the boost left them, frozen mid-flight, and fade out there.</summary>
    private static IEnumerator<Wait> FadeOut(ParticleEmitter halo)
    {
        // Copied once and written back in each frame, which holds the particles in place while
        // only their alpha falls.
        Particle[] held = halo.Particles.ToArray();
        // After 0.2 s the share is 0.5 and so is the alpha; by 0.4 s the loop is over.
        for (float share = 0; share < 1; share += Clock.Delta / HaloFadeSeconds)
        {
            for (var i = 0; i < held.Length; i++)
            {
                held[i].Color = held[i].Color.WithAlpha(1 - share);
            }

            halo.SetParticles(held);
            yield return Wait.Frame;
        }

        // The last pass can leave a little alpha, as the loop ends before writing 0.
        halo.Clear();
    }

    private void Play(string tag) => PlayAllParticleSystemsInList(Group(tag));

    private void Stop(string tag) => StopAllParticleSystemsInList(Group(tag));

    /// <summary>
    /// Acts only when the wish changes, so it can be called in each frame without restarting the
    /// emitters.
    /// </summary>
    private void Switch(string tag, ref bool playing, bool wanted)
    {
        if (playing != wanted)
        {
            playing = wanted;
            Each(Group(tag), wanted ? static system => system.Play() : static system => system.Stop());
        }
    }

    private bool Has(IReadOnlyList<ParticleEmitter> group, string name)
    {
        // Add returns false for a name it already holds, which keeps the log to one line per
        // group. Callers must have checked _car, as the message reads it.
        if (group.Count == 0 && _errorsDebugged.Add(name))
        {
            Log.Error($"{name} not found on {Node.Name} {(_car!.isPlayer ? "player" : "opponent")} car");
        }

        return group.Count > 0;
    }
}

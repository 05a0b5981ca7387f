using Chicane.Game.Foundation;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Traffic;
using Chicane.Game.UI.Audio.SoundManagement;

namespace Chicane.Game.Highway.Driving.States;

/// <summary>The electric car strikes the traffic around it with lightning, which stops it dead for a moment.</summary>
/// <remarks>
/// A car in reach is struck twenty times a second, each strike with a bolt, a freeze and a shock effect of its own. Those
/// are kept and handed out again rather than built and destroyed, so that a ride builds nothing once it is under way.
/// </remarks>
public sealed partial class PlayerIsAElectroCar() : SpecialVehicleState(trafficCars: 18, seconds: 10, challengeSeconds: 30)
{
    private const float StrikeInterval = 0.05f;

    /// <summary>Only a challenge's ride lasts this long; its bolts and effects go then, though the strikes go on.</summary>
    private const float CleanUpSeconds = 20;

    private const float LongestBoltBack = 4;

    /// <summary>Cars, the player's layer among them, though only traffic cars are struck.</summary>
    private static readonly LayerMask Shockable = LayerMask.Of(Layers.PlayerCar, Layers.Traffic);

    private const string AlreadyShocked = "Shocked Car Was Already in Dictionary. Overriding. Name: ";
    private const string NeverShocked = "Trying to remove non exisiting shocked car from dictionary. Name: ";

    private readonly Spares _bolts = new("Bolts");
    private readonly Spares _effects = new("Shocks");
    private readonly List<BoltRemoval> _boltRemovals = [];

    /// <summary>The two warnings for each car, which may come twenty times a second, written once.</summary>
    private readonly Dictionary<Node, (string Already, string Never)> _warnings = [];

    public static Node? leftLightningBoltOrigin { get; set; }
    public static Node? rightLightningBoltOrigin { get; set; }

    public required float shockRadius { get; init; }
    public required float sphereOffsetFromCarCenter { get; init; }

    /// <summary>Goes onto a struck car; it must be able to stop emitting.</summary>
    public required Template CarShockedParticle { get; init; }

    /// <summary>The bolt: one or more lines, each with an <see cref="Electric"/>.</summary>
    public required Template ShockWaveParticle { get; init; }

    public float _lightningBoltAppearDuration { get; init; } = 0.7f;

    /// <summary>The bolts now alive, in no particular order.</summary>
    public List<Node> lightningBolts { get; } = [];

    /// <summary>The cars now frozen, each with the freeze of its latest strike.</summary>
    public Dictionary<Node, CarShockedProperties> CarsShockedDictionary { get; } = [];

    /// <summary>The shock effects that are still on a car, emitting or fading.</summary>
    public List<Node> ShockedList { get; } = [];

    public override void OnEnter()
    {
        HighWayPlayerCarSounds.Instance.PlayMagnetActiveClip();
        base.OnEnter();
        Run(ShockTheCars());
        Run(WaitForPowerToFinish());
    }

    /// <summary>
    /// As many as a ride on a full road keeps at once, made with the car rather than at the ramp's landing: a bolt for
    /// each of a car's last 0.7 s of strikes, and an effect for each of its last second or so, emitting or fading.
    /// </summary>
    protected override void OnStart()
    {
        _bolts.Prepare(ShockWaveParticle, 48);
        _effects.Prepare(CarShockedParticle, 64);
    }

    /// <summary>
    /// Ends the bolts and advances the freezes that are due: kept and ticked here, since a routine for each would be
    /// built anew at every strike.
    /// </summary>
    public override void OnLogic()
    {
        base.OnLogic();
        RemoveDueBolts();
        AdvanceFreezes();
        ThrowHeldCarsInTheWay();
        PutAwayFadedEffects();
        HideBoltsBehind();
    }

    public override void OnExit()
    {
        HighWayPlayerCarSounds.Instance.MagnetActiveSource?.Stop();
        _boltRemovals.Clear();
        ReleaseFrozenCars();
        base.OnExit();
        DestroyParticlesAfterPowerUpIsOver();
    }

    public ReadOnlySpan<Collider> GetVisibleVehicles() => PhysicsWorld.OverlapSphere(
        Node.Position + (Node.Forward * sphereOffsetFromCarCenter), shockRadius, Shockable, triggers: true);

    /// <summary>Destroys every bolt and every shock effect that is still there.</summary>
    public void DestroyParticlesAfterPowerUpIsOver()
    {
        foreach (var bolt in lightningBolts)
        {
            _bolts.Destroy(bolt);
        }

        foreach (var effect in ShockedList)
        {
            _effects.Destroy(effect);
        }

        lightningBolts.Clear();
        ShockedList.Clear();
    }

    private IEnumerator<Wait> ShockTheCars()
    {
        while (true)
        {
            yield return Wait.Seconds(StrikeInterval);
            foreach (var vehicle in GetVisibleVehicles())
            {
                if (Struck(vehicle) is { } car)
                {
                    Strike(car);
                }
            }
        }
    }

    /// <summary>
    /// A traffic car's own main trigger, not its roof, nor a site's piece that is tagged as traffic. One that has been
    /// thrown already is on its way off the road, and neither a bolt nor a count is spent on it.
    /// </summary>
    private static TrafficCarControllor? Struck(Collider collider) =>
        collider.Node is { Tag: Tags.MainCollider or Tags.TrafficCar } node && node.Find<TheTrafficCar>() is not null
            && node.Find<TrafficCarControllor>() is { CarThrownAway: false } car
            ? car
            : null;

    private void Strike(TrafficCarControllor car)
    {
        var isLeft = Node.ToLocal(car.Node.Position).X <= 0;
        var bolt = _bolts.Take(ShockWaveParticle);
        lightningBolts.Add(bolt.Node);
        foreach (var line in bolt.Lines)
        {
            (line.transformPointA, line.transformPointB) = (isLeft ? leftLightningBoltOrigin : rightLightningBoltOrigin, car.Node);
        }

        _boltRemovals.Add(new BoltRemoval(bolt, bolt.Uses, Clock.Time + _lightningBoltAppearDuration));

        var properties = new CarShockedProperties(FreezeAndUnfreezeAfterDelay(car));
        if (CarsShockedDictionary.ContainsKey(car.Node))
        {
            Log.Warning(WarningsFor(car.Node).Already);
        }

        CarsShockedDictionary[car.Node] = properties;
    }

    private (string Already, string Never) WarningsFor(Node car)
    {
        if (!_warnings.TryGetValue(car, out var texts))
        {
            _warnings[car] = texts = (AlreadyShocked + car.Name, NeverShocked + car.Name);
        }

        return texts;
    }

    private void RemoveDueBolts()
    {
        var due = 0;
        while (due < _boltRemovals.Count && Clock.Time >= _boltRemovals[due].Due)
        {
            DestroyGameObjectAfterDuration(_boltRemovals[due++]);
        }

        _boltRemovals.RemoveRange(0, due);
    }

    /// <summary>The end of a bolt's wait: gone already if the clean-up came first.</summary>
    private void DestroyGameObjectAfterDuration(BoltRemoval removal)
    {
        if (!removal.Bolt.IsOut || removal.Bolt.Uses != removal.Use)
        {
            return;
        }

        var at = lightningBolts.IndexOf(removal.Bolt.Node);
        (lightningBolts[at], lightningBolts[^1]) = (lightningBolts[^1], lightningBolts[at]);
        lightningBolts.RemoveAt(lightningBolts.Count - 1);
        _bolts.Destroy(removal.Bolt.Node);
    }

    /// <summary>A bolt to a car that has been passed would run through the camera.</summary>
    private void HideBoltsBehind()
    {
        var back = Player.Node.Position.Z - LongestBoltBack;
        foreach (var bolt in lightningBolts)
        {
            bolt.Active = _bolts.Of(bolt).Lines is [{ transformPointB: { } car }, ..] && car.Position.Z > back;
        }
    }

    private IEnumerator<Wait> WaitForPowerToFinish()
    {
        for (var seconds = 0f; seconds < CleanUpSeconds; seconds += Clock.Delta)
        {
            yield return Wait.Frame;
        }

        DestroyParticlesAfterPowerUpIsOver();
        yield return Wait.Until(() => lightningBolts.Count == 0);
    }

    /// <param name="Use">Which of the bolt's uses is to end: a bolt destroyed early may be striking another car by then.</param>
    private readonly record struct BoltRemoval(Spare Bolt, int Use, float Due);
}

using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Traffic;
using Chicane.Game.UI.Effects;

namespace Chicane.Game.Highway.Driving.States;

public sealed partial class PlayerIsAElectroCar
{
    private const float FreezeSeconds = 0.3f;

    /// <summary>After the release, before the car can be counted again.</summary>
    private const float RecountSeconds = 0.5f;

    /// <summary>
    /// Metres ahead of the player's body within which a car the ride holds is thrown, at the least: a frame's drive at
    /// full speed and a little more. A slower frame reaches as far again as the last frame's move, ahead and across.
    /// </summary>
    private const float ClearanceAhead = 1.5f;

    /// <summary>The player's body at the last look for held cars in the way, or null before the first.</summary>
    private Bounds? _lastBody;

    private readonly List<FreezeSequence> _freezes = [];
    private readonly Stack<FreezeSequence> _idleFreezes = new();

    /// <summary>The freeze of each car's latest strike, the only one that lets the car drive on.</summary>
    private readonly Dictionary<Node, FreezeSequence> _latestFreezes = [];

    /// <summary>Stops a car for a moment and puts a shock effect on it; the car counts if it was not counted lately.</summary>
    public FreezeSequence FreezeAndUnfreezeAfterDelay(TrafficCarControllor TheCar)
    {
        TheCar.stopMoving = true;
        var counts = !TheCar.CarHitByelectricShock;
        if (counts)
        {
            TheCar.Shudder();
            Player.CarsDestroyedFromElectricCar++;
            HighwayModesManager.Mode.IncreaseChallengeProgressionValue();
        }

        TheCar.CarHitByelectricShock = true;
        var effect = _effects.Take(CarShockedParticle);
        effect.Node.SetParent(TheCar.Look, keepWorldPose: false);
        ShockedList.Add(effect.Node);

        var freeze = _idleFreezes.TryPop(out var idle) ? idle : new FreezeSequence();
        freeze.Begin(TheCar, effect, Clock.Time + FreezeSeconds, counts);
        _freezes.Add(freeze);
        _latestFreezes[TheCar.Node] = freeze;
        return freeze;
    }

    private void AdvanceFreezes()
    {
        var kept = 0;
        for (var i = 0; i < _freezes.Count; i++)
        {
            var freeze = _freezes[i];
            if (freeze.IsRunning && Clock.Time >= freeze.Due)
            {
                if (freeze.IsHolding)
                {
                    Unfreeze(freeze);
                }
                else
                {
                    // Only the strike that counted the car makes it countable again: were every strike's freeze to do
                    // so, a car in reach would count at each strike from its first 0.8 s on, not every 0.8 s.
                    freeze.Car!.CarHitByelectricShock &= !freeze.Counted;
                    freeze.Stop();
                }
            }

            if (freeze.IsRunning)
            {
                _freezes[kept++] = freeze;
            }
            else
            {
                _idleFreezes.Push(freeze);
            }
        }

        _freezes.RemoveRange(kept, _freezes.Count - kept);
    }

    private void Unfreeze(FreezeSequence freeze)
    {
        // Strikes come every four frames and a release 18 after its own strike, so an earlier strike's release would
        // let a car in reach creep on between strikes.
        var car = freeze.Car!;
        if (_latestFreezes.GetValueOrDefault(car.Node) == freeze)
        {
            car.stopMoving = false;
            _latestFreezes.Remove(car.Node);
        }

        if (freeze.Effect.IsOut && freeze.Effect.Uses == freeze.EffectUse)
        {
            freeze.Effect.StopEmitting();
        }

        if (!CarsShockedDictionary.Remove(car.Node))
        {
            Log.Warning(WarningsFor(car.Node).Never);
        }

        freeze.Thaw(Clock.Time + RecountSeconds);
    }

    /// <summary>
    /// A held car stands still while the ride drives on and ignores its contacts, so the player's car would pass through
    /// it: one that is about to be reached is thrown off the road, as a boosting car throws what it meets. It was counted
    /// when it was struck, and is not counted again.
    /// </summary>
    private void ThrowHeldCarsInTheWay()
    {
        var body = Player.BodyCollider.Bounds;
        var moved = _lastBody is { } last ? body.Min - last.Min : Vector3.Zero;
        _lastBody = body;
        var across = MathF.Abs(moved.X);
        var ahead = MathF.Max(ClearanceAhead, MathF.Max(moved.Z, 0) + 0.5f);
        var reach = new Bounds(body.Min - new Vector3(across, 0, 0), body.Max + new Vector3(across, 0, ahead));
        foreach (var freeze in _latestFreezes.Values)
        {
            var car = freeze.Car!;
            if (freeze.IsHolding && !car.CarThrownAway && car.Node.Get<Collider>().Bounds.Overlaps(reach))
            {
                car.Smash(TrafficDestroyWay.None);
            }
        }
    }

    /// <summary>No car stays stopped, or uncountable, after the ride.</summary>
    private void ReleaseFrozenCars()
    {
        foreach (var freeze in _freezes)
        {
            if (freeze.IsRunning)
            {
                (freeze.Car!.stopMoving, freeze.Car.CarHitByelectricShock) = (false, false);
                freeze.Stop();
            }

            _idleFreezes.Push(freeze);
        }

        // Every car in the dictionary is held by the freeze of its latest strike, which has been released above.
        _freezes.Clear();
        _latestFreezes.Clear();
        CarsShockedDictionary.Clear();
        _lastBody = null;
    }

    /// <summary>An effect that has stopped emitting is put away once its last particle has gone, or its car has.</summary>
    private void PutAwayFadedEffects()
    {
        for (var i = ShockedList.Count - 1; i >= 0; i--)
        {
            var effect = _effects.Of(ShockedList[i]);
            if (!effect.IsEmitting && (!effect.IsPlaying || !effect.Node.IsActiveInScene))
            {
                _effects.Destroy(effect.Node);
                ShockedList.RemoveAt(i);
            }
        }
    }

    /// <param name="FreezeUnfreezeRoutine">The freeze of the car's latest strike.</param>
    /// <param name="ShockParticle">Left empty: the effect belongs to the freeze.</param>
    public readonly record struct CarShockedProperties(FreezeSequence FreezeUnfreezeRoutine, Node? ShockParticle = null);

    /// <summary>One strike's hold on a car: it is released after 0.3 s, and 0.5 s after that the strike that counted it lets it count again.</summary>
    public sealed class FreezeSequence
    {
        internal TrafficCarControllor? Car { get; private set; }

        internal Spare Effect { get; private set; } = null!;

        /// <summary>Which of the effect's uses is this strike's, for the effect may have been destroyed and used again.</summary>
        internal int EffectUse { get; private set; }

        internal float Due { get; private set; }

        internal bool IsHolding { get; private set; }

        /// <summary>Whether this strike counted the car.</summary>
        internal bool Counted { get; private set; }

        public bool IsRunning => Car is not null;

        public void Stop() => Car = null;

        internal void Begin(TrafficCarControllor car, Spare effect, float releaseAt, bool counted) =>
            (Car, Effect, EffectUse, Due, IsHolding, Counted) = (car, effect, effect.Uses, releaseAt, true, counted);

        internal void Thaw(float at) => (Due, IsHolding) = (at, false);
    }

    /// <summary>A bolt or an effect that has been made once and is taken out again for each strike.</summary>
    internal sealed class Spare
    {
        private readonly ParticleEmitter[] _layers;

        public Spare(Node node)
        {
            Node = node;
            _layers = [.. node.AllInChildren<ParticleEmitter>(includeInactive: true)];
            foreach (var layer in _layers)
            {
                layer.Reserve();
            }

            Lines = [.. node.AllInChildren<Electric>(includeInactive: true)];

            // A car in reach wears some ten bolts and half a dozen effects at once, which would be a draw each.
            foreach (var effect in node.AllInChildren<Effect>(includeInactive: true))
            {
                effect.DrawnTogether = true;
            }
        }

        public Node Node { get; }

        public Electric[] Lines { get; }

        /// <summary>How many times it has been taken out.</summary>
        public int Uses { get; set; }

        /// <summary>Taken out and not yet destroyed.</summary>
        public bool IsOut { get; set; }

        public bool IsEmitting => Array.Exists(_layers, static layer => layer.IsEmitting);

        public bool IsPlaying => Array.Exists(_layers, static layer => layer.IsPlaying);

        public void StopEmitting()
        {
            foreach (var layer in _layers)
            {
                layer.Stop();
            }
        }
    }

    /// <summary>The spares of one template, parked switched off under a node of their own while they wait.</summary>
    private sealed class Spares(string name)
    {
        private readonly Dictionary<Node, Spare> _all = [];
        private readonly Stack<Spare> _idle = new();
        private Node? _parking;

        public Spare Of(Node node) => _all[node];

        /// <summary>Makes spares up to a number, so that the ride's busiest moment does not build them.</summary>
        public void Prepare(Template template, int count)
        {
            while (_idle.Count < count)
            {
                _idle.Push(Made(template));
            }
        }

        public Spare Take(Template template)
        {
            Spare? spare = null;
            while (spare is null && _idle.TryPop(out var idle))
            {
                if (idle.Node.IsAlive)
                {
                    spare = idle;
                }
                else
                {
                    // A car that left the scene took its effect with it.
                    _all.Remove(idle.Node);
                }
            }

            spare ??= Made(template);
            (spare.IsOut, spare.Node.Active) = (true, true);
            spare.Uses++;
            return spare;
        }

        /// <summary>Puts a spare back; one destroyed already is left alone.</summary>
        public void Destroy(Node node)
        {
            var spare = _all[node];
            if (!spare.IsOut)
            {
                return;
            }

            spare.IsOut = false;
            if (node.IsAlive)
            {
                node.Active = false;
                node.SetParent(Parking, keepWorldPose: false);
                _idle.Push(spare);
            }
            else
            {
                _all.Remove(node);
            }
        }

        private Node Parking => _parking.IsAlive ? _parking : _parking = new Node(name).Spawn();

        private Spare Made(Template template)
        {
            var spare = new Spare(template().Inactive().Spawn(Parking));
            _all[spare.Node] = spare;
            return spare;
        }
    }
}

/*
 * Reacts to everything the car's trigger touches and keeps the rewards. OnTriggerEnter stores the
 * touched node in currentObj, then sorts it by layer and tag into traffic hits, state changes,
 * crashes or PickUp. Coins, cards, stars and balloons go through Collect, which needs fuel in the
 * tank; fuel, magnets and bolts go through Take, which switches off currentObj and so relies on it
 * being set first. Coins add up to diamonds and bolts to a boost, which is announced through
 * _PowerObtained.
 */
using Chicane.Game.Foundation;
using Chicane.Game.Foundation.FSM;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Road;
using Chicane.Game.Highway.Traffic;
using Chicane.Game.HighwayContent.Crush.Boss;
using Chicane.Game.HighwayContent.Pickups;
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Quality;

namespace Chicane.Game.Highway.Driving;

public sealed partial class PlayerMovement
{
    public const int BoltsForABoost = 3;

    /// <summary>
    /// Added to the threshold at each diamond, so from 50 it moves to 125, then 200.
    /// </summary>
    private const int CoinsBetweenDiamonds = 75;
    private const int CoinsBetweenVoiceOvers = 10;

    private static readonly Vector3 BoltEffectOffset = new(0, 0.3f, 0);

    /// <summary>
    /// Kept so that a new bolt can stop the previous bolt's routine before it hides the effect.
    /// </summary>
    private Routine? _boostEffectRoutine;

    public Template? boltEffect { get; init; }

    /// <summary>Shown for two seconds after each bolt.</summary>
    public Node? boostEffect { get; init; }

    /// <summary>Bolts collected towards the next boost.</summary>
    public int BoltCounter { get; private set; }

    /// <summary>A coin that brings the counter exactly to this gives a diamond.</summary>
    public int coinsfornextdiamond { get; private set; } = 50;

    /// <summary>What the car touched last.</summary>
    public Node? currentObj { get; private set; }

    /// <summary>The trigger that started the ride on a truck stand.</summary>
    public Collider? TruckStandCol { get; private set; }

    private static bool ShowsSmallEffects => GraphicManager.DeviceGroup != DeviceGroup.LowEnd;

    /// <summary>
    /// The fill level comes from a table indexed by the fuel spawner's current segment, so it
    /// varies along the run.
    /// </summary>
    public void Fuel()
    {
        Take("FuelSound");
        plc.IncreaseFuelTankTo(PickUpBasecOnDistance.Instance.FuelPercentFillPerSegment[FuelSpawner.Instance.GetFuelSegment]);
    }

    public void AdFuel() => plc.IncreaseFuelTankTo(100);

    public void Magnet() => GiveMangnet();

    /// <summary>
    /// Only announces the power. Take also hides the last touched node, whoever the caller is.
    /// </summary>
    public void GiveMangnet()
    {
        Take("MagnetSound");
        _PowerObtained?.Invoke(PowerUpsHighway.MagnetPower);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var node = currentObj = other.Node;
        // The layer outranks the tag: anything on TrafficLike is treated as traffic, whatever its
        // tag says.
        switch (node.Layer == Layers.TrafficLike ? Tags.TrafficCar : node.Tag)
        {
            case Tags.TrafficCar:
                MeetTraffic(node);
                break;
            case Tags.Slide:
                StateMachineEventsSender.SendStateMachineEvent(PlayerEvents.GoOnRamp);
                break;
            // A stand on a truck that has been thrown away fails this guard and falls to PickUp,
            // which has no case for it, so nothing happens. A stand without a truck above it
            // passes.
            case Tags.TruckStand when node.FindInParents<TrafficCarControllor>() is not { CarThrownAway: true }:
                TruckStandCol = other;
                StateMachineEventsSender.SendStateMachineEvent(PlayerEvents.GoOnStand);
                break;
            case Tags.Roof:
                node.FindInParents<TheTrafficCar>()?.PoofTheCar();
                break;
            case Tags.Site:
                // Coins are the car's health: with none left the crash leads to the revive offer,
                // with one or more the car returns to the road.
                CrashTheCar(coinCounter < 1, HighwayCollision.ConstructionSiteHit);
                DumperObstacleBehaviourCrushMode.instance?.Destroytruck(1);
                break;
            case Tags.CylinderObstacle:
                CrashTheCar(
                    coinCounter < 1,
                    HighwayModesManager.IsChallenge ? HighwayCollision.TrafficHit : HighwayCollision.DumperCylinderHit);
                // The cylinder is counted and removed even when CrashTheCar refuses the crash, for
                // example because the car is in another state.
                HitCylindersCounter++;
                node.Active = false;
                break;
            case Tags.TutorialStop:
                Log.GuardEach(_restartTutorial);
                break;
            case Tags.CrushTutorialCompleted:
                Log.GuardEach(ToturialDone);
                break;
            default:
                PickUp(node);
                break;
        }
    }

    /// <summary>
    /// A tag without a case here is ignored, and its node stays active.
    /// </summary>
    private void PickUp(Node pickup)
    {
        switch (pickup.Tag)
        {
            case Tags.Coin:
                CoinPooler.Instance.PlayCoinSound();
                Collect(pickup, "coin", static player => player.CountCoin());
                break;
            case Tags.Balloon:
                // Plays the coin animation but adds nothing to any counter.
                Collect(pickup, "coin", count: null);
                break;
            case Tags.Card:
                CardsPooler.Instance.PlayCoinSound();
                Collect(pickup, "card", static player => player.CardsCounter++);
                break;
            case Tags.Star:
                StarsPooler.Instance.PlayCoinSound();
                Collect(pickup, "star", static player => player.StarsCounter++);
                break;
            case Tags.Fuel:
                Fuel();
                break;
            case Tags.TutorialFuel:
                // Does not use Fuel, so the tutorial asks for a fill to 100 whatever the segment.
                Take("FuelSound");
                AdFuel();
                ToturialDone?.Invoke();
                break;
            case Tags.Bolt:
                TakeBolt();
                break;
            case Tags.Magnet:
                GiveMangnet();
                break;
        }
    }

    /// <summary>With an empty tank the pickup stays where it is.</summary>
    private void Collect(Node pickup, string kind, Action<PlayerMovement>? count)
    {
        if (plc.fuelTank > 0)
        {
            // Counting comes before the animation call, so the mode is told once the counters are
            // up to date.
            count?.Invoke(this);
            HighwayModesManager.Mode.CheckwTypeOfAnimationToBePalyed(kind);
            pickup.Active = false;
        }
    }

    private void Take(string clip)
    {
        PlayAudioNow?.Invoke(clip);
        currentObj?.Active = false;
    }

    private void CountCoin()
    {
        EarnCoins(1);
        // Tests the saved total, not this run's coins, so the voice-over falls on every tenth coin
        // of the save.
        if (HighwayModesManager.IsCrush && Save.PlayerTotalCoins % CoinsBetweenVoiceOvers == 0)
        {
            PlayVoiceOVers.instance.PlayVoiceOvers();
        }

        // Outside challenges a run starts with 40 coins, so with no other change to the counter
        // the tenth coin picked up reaches 50 and earns the first diamond.
        if (coinCounter == coinsfornextdiamond)
        {
            diamondCounter++;
            Save.PlayerTotalStars++;
            coinsfornextdiamond += CoinsBetweenDiamonds;
        }
    }

    private void TakeBolt()
    {
        RoadEffects.Attach(ShowsSmallEffects ? boltEffect : null, Node, BoltEffectOffset);
        // Without this the earlier routine would hide the effect too soon. Stopping it leaves a
        // visible effect on, and the two seconds start again.
        _boostEffectRoutine?.Stop();
        _boostEffectRoutine = Run(ShowBoostEffect());
        Take("BoostSound");
        // In a challenge a bolt boosts at once, unless a boost is already running. Otherwise bolts
        // are counted: the first and second report 1 and 2 and return, the third reports 3, then
        // 0, and goes on to the boost.
        if (!HighwayModesManager.IsChallenge || plc.boosting)
        {
            _FillImage?.Invoke(++BoltCounter);
            if (BoltCounter < BoltsForABoost)
            {
                return;
            }

            _FillImage?.Invoke(0);
        }

        // Also clears bolts that were counted during a boost in a challenge, when a later one
        // takes the direct way.
        BoltCounter = 0;
        PlayAudioNow?.Invoke(HighwayModesManager.IsCrush ? "CrushBoost" : "Boost");
        _PowerObtained?.Invoke(PowerUpsHighway.BoltPower);
    }

    private IEnumerator<Wait> ShowBoostEffect()
    {
        yield return Wait.Frame;
        boostEffect?.Active = true;
        yield return Wait.Seconds(2);
        boostEffect?.Active = false;
    }
}

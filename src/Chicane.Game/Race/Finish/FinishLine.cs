/*
 * Takes a car out of the race once and brings it to a stop. CheckForRaceCompletion is the gate: it
 * turns away cars with laps left or already finished, then branches on the car's tag. Both
 * branches report the car to RankManager and start a coroutine that stops it. An opponent simply
 * has its inputs set to full brake, while the player's car is braked and steered through the
 * on-screen controls in slow motion before the results appear. PlayerHasFinished sets the clock
 * scale and StopPlayerCar restores it, so the two belong together.
 */
using Chicane.Game.Foundation;
using Chicane.Game.PowerUps;
using Chicane.Game.PowerUps.Opponents;
using Chicane.Game.Progression.Cars;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Controls;
using Chicane.Game.Race.Modes;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Waypoints;
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Hud;
using Chicane.Game.UI.Results;

namespace Chicane.Game.Race.Finish;

/// <summary>Ends a car's race, after its last lap or its elimination. For the player it then leads over to the results.</summary>
public sealed class FinishLine : Component
{
    private const float SlowMotion = 0.7f;
    private const float SlowMotionSeconds = 1.2f;
    private const float InterstitialDelay = 1.5f;
    /// <summary>
    /// How far ahead steering is judged, in seconds at the present speed: at 30 units a second,
    /// from a point 30 units ahead.
    /// </summary>
    private const float SteerAheadSeconds = 1;
    private const int PodiumPlaces = 3;

    private readonly HashSet<Node> _finished = [];

    public static FinishLine instance { get; private set; } = null!;

    /// <summary>Whether the player stands where a finish is cheered: the places that lead on to the next level.</summary>
    public static bool PlayerIsOnPodium => RankManager.instance.playerpositionint <= PodiumPlaces;

    public required Node RaceCamera { get; init; }
    public required Canvas Canvas { get; init; }

    /// <summary>Shows the world behind the results.</summary>
    public required Node UICamera { get; init; }

    public required Node End_Camera { get; init; }
    public required Bexil_UIController Left { get; init; }
    public required Bexil_UIController Right { get; init; }
    public required Bexil_UIController Brake { get; init; }
    public required Node FinishImageObj { get; init; }
    public required Node LevelCompleted { get; init; }
    public required Node levelcompletestars { get; init; }

    /// <summary>On the middle of the line, facing the way the cars drive.</summary>
    public required Node TriggerDirectionT { get; init; }

    /// <summary>
    /// In an elimination laps are not looked at, so the call itself means that the car is out.
    /// </summary>
    public void CheckForRaceCompletion(Node car)
    {
        var distance = car.Get<PlayerDistance>();
        bool hasLapsLeft = !RaceModeManager.IsElimination && distance.LapsCompleted < RaceInformation.Instance.MaximumLaps;
        // The order matters: a car with laps left must not enter the set, or its real finish would
        // be ignored. With three laps, a car that has completed two returns here unrecorded; at
        // three it is added, and any later call stops at Add.
        if (hasLapsLeft || !_finished.Add(car))
        {
            return;
        }

        if (car.Find<CarStats>() is { } stats)
        {
            stats.isRacing = false;
        }
        else
        {
            Log.Warning("carStatsRef is null");
        }

        car.Find<CarPowerTpoints>()?.StowAll();

        // With only one car in playerList there is no explosion, so the last one standing is
        // spared it.
        if (RaceModeManager.IsElimination && RankManager.instance.playerList.Count > 1)
        {
            var parts = car.Get<CarPhysicalStuff_References>();
            Play(parts.carEliminatedExplosion, nameof(parts.carEliminatedExplosion));
            Play(parts.carEliminatedSmoke, nameof(parts.carEliminatedSmoke));
        }

        // A car with neither tag stays marked as finished, but is neither ranked nor stopped.
        if (car.Tag == Tags.Player)
        {
            PlayerHasFinished(car);
        }
        else if (car.Tag == Tags.Opponents)
        {
            OpponentHasFinished(car);
        }
    }

    public void PlayerHasFinished(Node car)
    {
        InGameUI.Instance.pausingdisabled = true;
        PlayTheAudioBeach.Instance.PlayRaceCompleteSound();
        Run(RankManager.instance.RacerHasFinishedTheRace(car));
        car.Get<Bexil_CarControllerV3>().KillEngine();
        RaceCamera.Active = false;
        End_Camera.Active = true;
        Canvas.Enabled = false;
        Run(StopPlayerCar(car.Get<Bexil_CarControllerV3>()));
        // Lasts until StopPlayerCar leaves its steering loop and sets the scale back to 1.
        Clock.Scale = SlowMotion;
    }

    public void OpponentHasFinished(Node car)
    {
        car.FindInChildren<AI_PowerDecider>(includeInactive: true)?.AI_PowerUse = false;
        Run(RankManager.instance.RacerHasFinishedTheRace(car));
        Run(StopOpponentCar(car));
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// A missing effect is logged and skipped, so it cannot hold up the finish.
    /// </summary>
    private static void Play(ParticleEmitter? effect, string name)
    {
        if (effect is null)
        {
            Log.Warning($"No {name} particle system found");
        }

        effect?.Play();
    }

    private static IEnumerator<Wait> StopOpponentCar(Node car)
    {
        yield return Wait.Frame;
        // The inputs below are written just once, so they hold only while nothing else drives the
        // car; the AI controller is therefore switched off first.
        car.Get<Bexil_AICarController>().Enabled = false;
        var controller = car.Get<Bexil_CarControllerV3>();
        controller.KillEngine();
        controller.cutGas = true;
        controller.gasInput = 0;
        controller.brakeInput = 1;
    }

    /// <summary>Chosen anew every frame: one lock held at racing speed would end every race in the wall.</summary>
    private void SteerToTheMiddle(Bexil_CarControllerV3 car)
    {
        // An elimination can come anywhere on the track.
        var road = RaceModeManager.IsElimination ? WaypointsManager.instance.waypoints[car.TP.activeWaypointIndex] : TriggerDirectionT;
        // Sideways offset of the predicted position in the road's own space, positive to the right
        // of its middle. At +3 a car driving the right way steers left.
        float side = road.ToLocal(car.Node.Position + car.Node.Forward * car.ForwardVelocity * SteerAheadSeconds).X;
        // Facing against the road swaps left and right. The limit of -0.1 means turned by more
        // than about 96 degrees, so a car standing square across the road still counts as
        // forwards.
        bool backwards = Vector3.Dot(road.Forward, car.Node.Forward) <= -0.1f;
        bool right = backwards ? side > 0 : side < 0;
        // One of the two is held every frame, Left when the offset is exactly zero.
        // Bexil_MobileButtons reads them and winds the steering towards that side.
        Right.pressing = right;
        Left.pressing = !right;
    }

    private IEnumerator<Wait> StopPlayerCar(Bexil_CarControllerV3 car)
    {
        UICamera.Active = true;
        FinishImageObj.Active = true;
        PlayTheAudioBeach.Instance.Finish_Sound();
        if (PlayerCharacterSpawner.PlayerCharacter?.FindInChildren<Animator>() is { } driver)
        {
            // From here on Bexil_CharacterController drops its gestures, so a late collision
            // cannot interrupt the Finish trigger.
            driver.SetBool("RaceDone", true);
            if (PlayerIsOnPodium)
            {
                driver.SetTrigger("Finish");
            }
        }

        Brake.pressing = true;
        // Steers afresh before each wait; at a delta of 0.02 that makes about 60 passes.
        for (float left = SlowMotionSeconds; left > 0; left -= Clock.Delta)
        {
            SteerToTheMiddle(car);
            yield return Wait.Frame;
        }

        Clock.Scale = 1;
        // Lets go only what was pressed from code; a finger or key still down keeps counting.
        Left.pressing = false;
        Right.pressing = false;
        Brake.pressing = false;
        // UICamera has been active since the start of this coroutine, so it still shows the world
        // once this camera goes.
        End_Camera.Active = false;
        FinishImageObj.Active = false;
        LevelCompleted.Active = true;
        levelcompletestars.Active = true;
        yield return Wait.Seconds(InterstitialDelay);

        // The results may have been closed or destroyed during the wait, hence the check for a
        // running instance.
        if (Level_Complete.instance is { IsRunning: true } results)
        {
            results.ShowInterStetialAd();
        }
    }

    protected override void OnDestroy()
    {
        // If another finish line has already taken the static reference, it must keep it.
        if (instance == this)
        {
            instance = null!;
        }
    }
}

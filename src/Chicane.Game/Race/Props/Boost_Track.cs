using Chicane.Game.Foundation;
using Chicane.Game.PowerUps.Hits;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Start;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.Race.Props;

/// <summary>On every race car: revs it through the countdown, and boosts it on the track's pads.</summary>
public sealed class Boost_Track : Component
{
    public const string boostName = BoostCauses.BoostPad;

    /// <summary>The player's start, in seconds from one step to the next. Revving and dropping back alternate.</summary>
    private static readonly float[] RevPauses = [0.5f, 1, 1.5f, 1, 0.5f];

    private Routine? _padRoutine;

    public required Bexil_CarControllerV3 CarController { get; init; }

    /// <summary>Exhaust flames. Whichever is set decides which start this car makes.</summary>
    public Node? Player_BoostEffect { get; init; }

    public Node? Opponent_BoostEffect { get; init; }
    public float Opponent_StartTime { get; init; }
    public float nosDuration { get; init; } = 0.75f;

    protected override void OnCreate() => StartRace.CutSceneHasFinished += Rev;

    protected override void OnDisable() => StartRace.CutSceneHasFinished -= Rev;

    protected override void OnTriggerEnter(Collider other)
    {
        // A boost sends the car where its nose points: not one that is tumbling, or rolling out after its race.
        var stats = CarController._carStatsRef;
        bool tumbling = stats.GetCarStats() == CarStatus.Invulnerable && !CarController.resetting;
        if (other.Node.Tag != Tags.BoostPad || !stats.isRacing || tumbling)
        {
            return;
        }

        CarController.NosBoostEffect();
        CarController.BoostTheCarParameters(CarController.nOSSpeedMultiplier, CarController.nosForce, true, boostName);
        if (CarController.isPlayer)
        {
            PlayTheAudioBeach.Instance.Boost_();
        }

        _padRoutine?.Stop();
        _padRoutine = After(nosDuration, () =>
        {
            CarController.ResetTheCarBoostParameters(boostName);
            CarController.NosBoostOff();
        });
    }

    private void Rev()
    {
        if (Opponent_BoostEffect is not null)
        {
            Run(OpponentStart(Opponent_BoostEffect));
        }

        if (Player_BoostEffect is not null)
        {
            Run(PlayerStart(Player_BoostEffect));
        }
    }

    private IEnumerator<Wait> OpponentStart(Node flames)
    {
        yield return Wait.Seconds(Opponent_StartTime);
        for (int i = 0; i < 4; i++)
        {
            flames.Active = i % 2 == 0;
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator<Wait> PlayerStart(Node flames)
    {
        foreach (var (step, pause) in RevPauses.Index())
        {
            yield return Wait.Seconds(pause);
            bool revving = step % 2 == 0;
            CarController.rigid.IsKinematic = step < RevPauses.Length - 1;
            CarController.StartEngine(instantStart: revving);
            flames.Active = revving;
        }

        yield return Wait.Seconds(1);
        flames.Active = false;
    }
}

/*
 * Turns the motion of the car it sits on into animator parameters for the driver.
 * PlayerCharacterSpawned supplies the animator through a static event, and until then OnFrame and
 * Gesture have no effect. After that each frame passes on smoothed steering and a reversing flag,
 * while passed cars and hard collisions fire one-off triggers through Gesture.
 */
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Setup;

namespace Chicane.Game.Race.Drivers;

/// <summary>On the player's car: makes the driver steer, look back, flinch and wave.</summary>
public sealed class Bexil_CharacterController : Component
{
    private const float SteerSharpness = 5;
    private const float StartsReversingAt = -2;
    private const float StopsReversingAt = -1;
    private const float FlinchSpeed = 2.5f;

    private Bexil_CarControllerV3 _car = null!;
    private Body _body = null!;

    public required string driverSteeringParameter { get; init; }
    public required string driverReversingParameter { get; init; }
    public Node? Character { get; private set; }
    public Animator? animator { get; private set; }
    public float steerInput { get; private set; }
    public float directionInput { get; private set; }
    public bool reversing { get; private set; }
    public float impactInput { get; private set; }

    public void PlayerCharacterSpawned(Node character)
    {
        Character = character;
        // If the character yields no animator, the search goes on under this component's own node,
        // not under the character.
        animator = character.Find<Animator>() ?? Node.FindInChildren<Animator>();
    }

    public void PlayerCrossedCar(int dir)
    {
        if (dir is -1 or 1)
        {
            Gesture(dir < 0 ? "WaveLeft" : "WaveRight");
        }
    }

    protected override void OnCreate()
    {
        _car = Node.Get<Bexil_CarControllerV3>();
        _body = Node.Get<Body>();
        // These events are static and would keep this component referenced and called after its
        // car is gone, so OnDisable must unsubscribe from both.
        PlayerCharacterSpawner.PlayerCharacterSpawned += PlayerCharacterSpawned;
        RankManager.PlayerCrossedACar += PlayerCrossedCar;
    }

    protected override void OnDisable()
    {
        PlayerCharacterSpawner.PlayerCharacterSpawned -= PlayerCharacterSpawned;
        RankManager.PlayerCrossedACar -= PlayerCrossedCar;
    }

    protected override void OnFrame()
    {
        if (animator is null)
        {
            return;
        }

        // Closes a share of the gap each frame, a tenth at a delta of 0.02. The clamp makes a
        // frame of 0.2 seconds or more land on the target instead of overshooting it.
        steerInput += (_car.steerInput - steerInput) * Num.Clamp01(SteerSharpness * Clock.Delta);
        animator.SetFloat(driverSteeringParameter, steerInput);
        directionInput = Node.ToLocalDirection(_body.Velocity).Z;
        // Two thresholds stop the flag flickering: it sets at -2 and clears only above -1, so at
        // -1.5 it stays as it was.
        reversing = directionInput <= (reversing ? StopsReversingAt : StartsReversingAt);
        animator.SetBool(driverReversingParameter, reversing);
        if (reversing)
        {
            AIDifficulty.PlayerReversed(Clock.Delta);
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.RelativeVelocity.Length() >= FlinchSpeed)
        {
            impactInput = 1;
            Gesture("Collision");
        }
    }

    // Every gesture ends in the driving pose, which would cut the celebration short.
    private void Gesture(string trigger)
    {
        // With no animator this compares null with false, which fails, so nothing fires.
        // FinishLine sets RaceDone.
        if (animator?.GetBool("RaceDone") == false)
        {
            animator.SetTrigger(trigger);
        }
    }
}

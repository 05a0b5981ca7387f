using Chicane.Game.Foundation;
using Chicane.Game.PowerUps.Slots;
using Chicane.Game.Progression.Cars;
using Chicane.Game.Race;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Drivers;
using Chicane.Game.Race.Setup;

namespace Chicane.Game.PowerUps.Hits;

/// <summary>Throws a car that was hit, and puts it back on the road.</summary>
public sealed class ImactTheCar : Component
{
    private const float LaunchSpeed = 40;
    private const float SpeedKept = 0.25f;
    private const float ExtraGravity = 60;
    private const float SpinSeconds = 1.2f;
    private const float ResetSeconds = 1.3f;
    private const float RecoverySeconds = 1.2f;

    /// <summary>Far more than is needed: <see cref="TumbleSpeed"/> sets the pace.</summary>
    private const float SpinTorque = 45_000_000;

    /// <summary>Radians a second, for about one somersault.</summary>
    private const float TumbleSpeed = 6.5f;

    public static ImactTheCar Instance { get; private set; } = null!;

    /// <summary>Cars in the air between a hit and being put back on the road.</summary>
    private readonly HashSet<Node> _thrown = [];

    /// <summary>Whether this car was thrown by a hit and is not yet back on the road.</summary>
    public static bool IsThrown(Node car) => Instance.IsAlive && Instance._thrown.Contains(car);

    public void ThrowCarUpAndRespawn(
        Body rb,
        Bexil_CarControllerV3 CarController,
        CarStats _CarStats,
        Node MainCollider,
        ArcadeCharacter? arcadeCharacter,
        IPowerUp ThePowerUP,
        PowerUpManagerBase powerUpManagerBase)
    {
        MainCollider.Layer = Layers.ResettingCars;
        _CarStats.SetCarStats(CarStatus.Invulnerable, ThePowerUP, powerUpManagerBase);
        arcadeCharacter?.ThrowCharacterUpwards(0);
        rb.Velocity = (rb.Velocity * SpeedKept).WithY(rb.Velocity.Y + LaunchSpeed);
        _thrown.Add(CarController.Node);
        Run(Tumble(rb, CarController));
        Run(Respawn());

        IEnumerator<Wait> Respawn()
        {
            yield return Wait.Seconds(ResetSeconds);
            _thrown.Remove(CarController.Node);
            PutBack(CarController, _CarStats, MainCollider);
            yield return Wait.Seconds(RecoverySeconds);
            arcadeCharacter?.ResetCharacter();
            _CarStats.SetCarStats(CarStatus.Normal, ThePowerUP, powerUpManagerBase);
        }
    }

    public void ChangeThisCarCollisionWithAllCars(Collider collider, bool ignoreCollision)
    {
        foreach (var car in OpponentsSpawner.SpawnedOpponents.Append(PlayerCarSpawner.ThePlayer))
        {
            if (car.IsAlive && car.Get<CarPhysicalStuff_References>().MainCollider is var other && other != collider)
            {
                PhysicsWorld.IgnoreCollision(other, collider, ignoreCollision);
            }
        }
    }

    protected override void OnCreate() => Instance = this;

    private static IEnumerator<Wait> Tumble(Body body, Bexil_CarControllerV3 car)
    {
        for (float time = 0; time < SpinSeconds; time += Clock.StepLength)
        {
            // Set in every step, since the end of a drift writes the limit too.
            body.MaxAngularSpeed = TumbleSpeed;
            body.AddTorque((body.Node.Forward + body.Node.Right) * SpinTorque);
            body.Velocity += Vector3.Down * ExtraGravity * Clock.StepLength;
            yield return Wait.Step;
        }

        body.MaxAngularSpeed = car.BexilSettingsInstance.maxAngularVelocity;
    }

    private static void PutBack(Bexil_CarControllerV3 car, CarStats stats, Node mainCollider)
    {
        if (!car.Node.IsActiveInScene)
        {
            return;
        }

        if (stats.isRacing)
        {
            car.ResetCar(ForceReset: true, mainCollider);
            return;
        }

        // The controller resets no car whose race is over, and this one would stay on its roof.
        car.rigid.Stop();
        car.Node.SetPose(car.Node.Position + Vector3.Up, Quaternion.Euler(0, car.Node.Euler.Y, 0));
        mainCollider.Layer = mainCollider.Get<Collider>().OwnLayer;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}

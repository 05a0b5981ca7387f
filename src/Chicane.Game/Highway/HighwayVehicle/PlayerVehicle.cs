/*
 * Holds the player's car figures and updates them in fixed steps once the run has started. OnStart
 * takes top speed and acceleration from the selected car and remembers the spawn pose for
 * ResetPos. Each OnStep burns fuel for the distance covered, raises the speed, applies the
 * handbrake and then drains and shows the boost, while OnFrame refills the boost store. Other code
 * steers it through the public properties, such as acceleration, handbrake and boosting, which the
 * next step reads.
 */
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Progression.Garage;
using Chicane.Game.Services.RemoteConfig;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.Highway.HighwayVehicle;

/// <summary>The speed, the boost store and the fuel of the player's highway car.</summary>
public sealed class PlayerVehicle : Component
{
    /// <summary>The road units that a <see cref="speed"/> of 1 covers in a second.</summary>
    public const float UnitsPerSecond = 100;

    public const float StartSpeed = 0.3f;

    private const float HandbrakePerSecond = 0.4f;
    private const float TanksPerKm = 0.5f;
    private const float LeastBoost = 0.1f;

    public IReadOnlyList<ParticleEmitter> boostParticles { get; init; } = [];
    public AudioSource? boostSource { get; init; }
    public AudioSource? CarEngineSource { get; init; }

    public float speed { get; set; } = StartSpeed;
    public float maxSpeed { get; set; } = 0.8f;

    /// <summary>Speed gained each second. A change lasts for one step.</summary>
    public float acceleration { get; set; } = 0.03f;
    public float defaultacceleration { get; private set; } = 0.03f;
    public bool handbrake { get; set; }

    public bool boosting { get; set; }
    public bool allowBoost { get; set; } = true;
    /// <summary>
    /// The boost setter clamps against this only when boost is written, so a lower limit takes
    /// effect at the next change of boost.
    /// </summary>
    public float maxBoost { get; set; } = 10;

    /// <summary>Seconds for which the flames and their sound can still go on.</summary>
    public float boost { get; set => field = Num.Clamp(value, 0, maxBoost); } = 10;
    public float boostRegen { get; set => field = Num.Clamp01(value); } = 0.2f;

    public float fuelTankCapacity { get; init; } = 62;
    public float fuelTank { get; set; } = 62;
    public bool infiniteFuel { get; set; }
    public bool StopFuelCrushMode { get; private set; }
    public double FuelDecreaseRate { get; private set; } = 1;
    public float previousKMcovered { get; private set; }

    public Vector3 spawnPosition { get; private set; }
    public Quaternion spawnRotation { get; private set; }

    /// <summary>
    /// A display scale of its own that does not use UnitsPerSecond: a speed of 0.3 reads 64.8 and
    /// 0.8 reads 172.8.
    /// </summary>
    public float GetSpeedInKPH => speed * 3.6f * 60;

    public float GetSpeedInMPH => speed * 2.237f;

    private static PlayerStateMachine States => PlayerMovement.instacne.PlayerStateMachine;

    /// <summary>Adds that share of a full tank.</summary>
    public void IncreaseFuelTankTo(float Percent) =>
        fuelTank = Num.Clamp(fuelTank + GetPercentOfFuel(Percent), 0, fuelTankCapacity);

    /// <summary>
    /// Percent runs from 0 to 100, so 50 of a capacity of 62 gives 31. A negative value gives a
    /// negative amount, which BurnFuel uses to empty the tank.
    /// </summary>
    public float GetPercentOfFuel(float Percent) => fuelTankCapacity * Percent / 100;

    public void DisableOnDumper() => StopFuelCrushMode = true;

    public void EnableOnDumperDestroy() => StopFuelCrushMode = false;

    public void toogleHandbrake(bool on) => handbrake = on;

    /// <summary>-1, 0 or 1, by the keys of the "Horizontal" or the "Vertical" axis.</summary>
    public static float GetInput(string axis) => axis switch
    {
        "Horizontal" => Held(Key.Right, Key.D) - Held(Key.Left, Key.A),
        "Vertical" => Held(Key.Up, Key.W) - Held(Key.Down, Key.S),
        _ => throw new ArgumentException($"There is no axis {axis}", nameof(axis)),
    };

    public void ResetPos()
    {
        // The pose is the one OnStart stored, so this is of use only after that.
        Node.SetPose(spawnPosition, spawnRotation);
        PlayerMovement.instacne.activeLane = PlayerMovement.instacne.oldLane;
        Node.Get<Body>().Stop();
    }

    protected override void OnStart()
    {
        // The configured rate is held between 1 and 4; a value of 0 therefore still burns at the
        // normal rate.
        FuelDecreaseRate = Math.Clamp(RemoteConfigManager_Firebase.ReadDouble(nameof(FuelDecreaseRate)), 1, 4);
        CarEngineSource?.Volume = SoundBoard.GlobalSoundsVolume;
        (boost, spawnPosition, spawnRotation) = (maxBoost, Node.Position, Node.Rotation);

        var save = SessionManager.Progress;
        // The car's figures have to be read before the trial ends below, because that can change
        // PlayerSelectedCar.
        var car = ScriptableObjectReferences.Instance.CarsDatabaseScriptable.GetCarDetails(save.PlayerSelectedCar)
            .CarPerformanceEndless;
        maxSpeed = car.CarTopSpeed;
        acceleration = defaultacceleration = car.CarMaxAcceleration;

        // A trial is good for one run, and this is it.
        Trials.End(save.PlayerSelectedCharacter);
        // Only the saved choice falls back; this run keeps the speed and acceleration of the trial
        // car read above.
        if (Trials.End(save.PlayerSelectedCar))
        {
            save.PlayerSelectedCar = "newcar1";
        }
    }

    protected override void OnFrame()
    {
        if (HighwayManager.isGameStarted && allowBoost)
        {
            // This goes on during a boost as well, so at a regeneration of 0.2 a boost costs about
            // 0.8 of the store each second.
            boost += Clock.Delta * boostRegen;
        }
    }

    protected override void OnStep()
    {
        if (!HighwayManager.isGameStarted)
        {
            return;
        }

        BurnFuel();
        // A speed already above maxSpeed is left alone rather than pulled down. With the default
        // figures, going from 0.3 to 0.8 takes about 17 seconds.
        if (speed < maxSpeed)
        {
            speed = Math.Min(speed + (Clock.Delta * acceleration), maxSpeed);
        }

        if (handbrake)
        {
            // Acceleration has been added already, so at 0.03 the net loss is 0.37 a second. The
            // absolute value keeps the speed from turning negative near a standstill.
            speed = MathF.Abs(speed - (HandbrakePerSecond * Clock.Delta));
        }

        // Reset only after use, so whoever wants a different acceleration for longer must set it
        // again before every step.
        acceleration = defaultacceleration;
        // Flying shows the boost even with an empty store or with allowBoost off, and it drains
        // the store too; the setter stops that at 0.
        var isBoosting = (boosting && allowBoost && boost > LeastBoost) || States.IsIn(PlayerStates.Flying);
        boost -= isBoosting ? Clock.Delta : 0;
        ShowBoost(isBoosting);
    }

    /// <summary>
    /// Both keys of one direction together still count as 1, and opposite directions cancel out in
    /// GetInput.
    /// </summary>
    private static int Held(Key arrow, Key letter) => Keyboard.IsHeld(arrow) || Keyboard.IsHeld(letter) ? 1 : 0;

    private void BurnFuel()
    {
        var km = HighwayManager.instance.distanceKilometers;
        if (States.IsIn(PlayerStates.Normal) && !infiniteFuel && !StopFuelCrushMode)
        {
            // The amount is a negative percentage: 0.1 km at rate 1 gives -5, or 3.1 from a tank
            // of 62. A full tank thus lasts 2 km at rate 1 and half a kilometre at rate 4.
            IncreaseFuelTankTo(-100 * TanksPerKm * (km - previousKMcovered) * (float)FuelDecreaseRate);
        }

        // Moved on even when nothing was burned, so distance covered while flying or with fuel use
        // stopped is not charged afterwards.
        previousKMcovered = km;
    }

    private void ShowBoost(bool on)
    {
        for (var i = 0; i < boostParticles.Count; i++)
        {
            // This runs on every step, so emitters are touched only when their state really
            // changes.
            if (boostParticles[i].IsEmitting != on)
            {
                boostParticles[i].SetEmitting(on);
            }
        }

        if (!on)
        {
            boostSource?.Stop();
        }
        else if (boostSource is { IsPlaying: false })
        {
            // Reached again whenever the clip has run out during a boost, which keeps the sound
            // going.
            boostSource.PlayAtEffectsVolume();
        }
    }
}

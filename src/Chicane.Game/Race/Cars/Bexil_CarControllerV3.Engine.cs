/*
 * Turns pedals, clutch and wheel speed into engine revs, and revs into fuel burnt and heat.
 * StepDrivetrain runs the chain in a fixed order: road speed, gear tables, revs, gearbox, then
 * limiter, fuel and heat. The revs are therefore worked out from the clutch and gear that the
 * gearbox left on the step before. Likewise cutGas, set near the end, holds back the gas and opens
 * the clutch only from the next step on.
 */
namespace Chicane.Game.Race.Cars;

// Engine speed, rev limiter, fuel and heat.
public sealed partial class Bexil_CarControllerV3
{
    internal const float KmhPerUnit = 3.6f;

    /// <summary>How far the engine and each gear reach past their nominal top.</summary>
    private const float Headroom = 1.1f;

    public WheelType _wheelTypeChoise { get; set; } = WheelType.RWD;

    /// <summary>Percent of the engine's torque on each wheel of the biased layout.</summary>
    public float biasedWheelTorque { get; set; } = 100;

    public bool applyEngineTorqueToExtraRearWheelColliders { get; set; } = true;
    public float engineTorque { get; set; } = 2000;
    public float brakeTorque { get; set; } = 2000;
    public float minEngineRPM { get; set; } = 1000;
    public float maxEngineRPM { get; set; } = 7000;
    public float engineInertia { get; set; } = 1;
    public bool useRevLimiter { get; set; } = true;
    public float speed { get; private set; }

    /// <summary>Above it the wheels get no torque; nothing else limits the speed. Changing it drops to first gear.</summary>
    public float maxspeed { get; set; } = 220;

    /// <summary>The top speed without boosts.</summary>
    public float defaultMaxSpeed { get; set; }

    public float rawEngineRPM { get; private set; }
    public float engineRPM { get; private set; }
    public bool cutGas { get; set; }

    public bool useFuelConsumption { get; set; }
    public float fuelTankCapacity { get; set; } = 62;
    public float fuelTank { get; set; } = 62;
    public float fuelConsumptionRate { get; set; } = 0.1f;

    public bool useEngineHeat { get; set; }
    public float engineHeat { get; set; } = 15;
    public float engineCoolingWaterThreshold { get; set; } = 60;
    public float engineHeatRate { get; set; } = 1;
    public float engineCoolRate { get; set; } = 1;

    private float RearWheelSpeed => (RearLeftWheelCollider.Speed + RearRightWheelCollider.Speed) / 2;

    private float DrivenWheelSpeed => _wheelTypeChoise == WheelType.FWD
        ? (FrontLeftWheelCollider.Speed + FrontRightWheelCollider.Speed) / 2
        : RearWheelSpeed;

    private void StepDrivetrain()
    {
        speed = rigid.Velocity.Length() * KmhPerUnit;
        // Has to precede the two calls below: the gear tables start out empty, and both calls
        // index them by currentGear.
        RefreshGears();
        StepEngineSpeed();
        StepGearbox();
        // The flag lowers its own threshold, so the limiter does not flutter: with a maximum of
        // 7000 it cuts in at 7000 and lets go below 6650.
        cutGas = useRevLimiter && engineRPM >= maxEngineRPM * (cutGas ? 0.95f : 1);

        var work = engineRPM / 10000 * Clock.Delta;
        if (useFuelConsumption)
        {
            fuelTank = Num.Clamp(fuelTank - (work * fuelConsumptionRate), 0, fuelTankCapacity);
        }

        if (useEngineHeat)
        {
            engineHeat += work * engineHeatRate;
            // Below the threshold cooling is a tenth of its rate, so a working engine warms up.
            // With both rates at 1, 7000 rpm adds 0.7 a second and loses 0.1 when cool but 1.1
            // when hot, which holds the heat near the threshold.
            var cooling = engineCoolRate * (engineHeat > engineCoolingWaterThreshold ? 1.1f : 0.1f);
            engineHeat = Num.Clamp(engineHeat - (cooling * Clock.Delta), 15, 120);
        }
    }

    private void StepEngineSpeed()
    {
        // Wheels that turn against the chosen direction count as zero, as do all wheels in
        // neutral, where direction is 0.
        var turnedByWheels = Num.Clamp01((1 - clutchInput) * DrivenWheelSpeed * direction / maxSpeedForGear[currentGear]);
        // Headroom lets the target pass the maximum, 7700 for 7000; without it the revs could
        // hardly reach the limiter.
        var target = Num.Clamp01((_gasInput * clutchInput) + idleInput + turnedByWheels) * maxEngineRPM * Headroom;
        // A fuel input of 0 zeroes the raw revs at once, while engineRPM below still eases down.
        rawEngineRPM = Num.Clamp(Num.MoveTowards(rawEngineRPM, target, engineInertia * 100), 0, maxEngineRPM * Headroom) * _fuelInput;
        engineRPM = Num.Lerp(engineRPM, rawEngineRPM, Num.Lerp(5, 50, rawEngineRPM / maxEngineRPM) * Clock.Delta);
    }
}

/*
 * Collects what the driver asks for and filters it on its way to the car. ReadInputs fills the raw
 * values from the keys, or leaves them as others wrote them. The underscored getters work out
 * their answer on each read from fuel, shifting, limiter and direction, so it can change within a
 * step. Their setters store the raw value, which therefore need not read back the same.
 */
namespace Chicane.Game.Race.Cars;

// The raw inputs are written by the on-screen controls, the keys or the opponent's driver. Those with an underscore
// are what reaches the engine and the wheels: in reverse, for one, the two pedals change places.
public sealed partial class Bexil_CarControllerV3
{
    private const float KeyboardBoost = 2.5f;

    /// <summary>The inputs come from another component, never from the player.</summary>
    public bool externalController { get; set; }

    public float gasInput { get; set; }
    public float brakeInput { get; set; }
    public float steerInput { get; set; }
    public float clutchInput { get; set; }
    public float handbrakeInput { get; set; }

    /// <summary>Multiplies the motor torque.</summary>
    public float boostInput { get; set; } = 1;

    public float idleInput { get; set; }
    public float fuelInput { get; set; }
    public bool permanentGas { get; set; }
    public bool applyCounterSteering { get; set; } = true;
    public float counterSteeringFactor { get; set; } = 1;
    public bool lowBeamHeadLightsOn { get; set; }
    public bool highBeamHeadLightsOn { get; set; }
    public IndicatorsOn indicatorsOn { get; set; }
    public float indicatorTimer { get; set; }

    /// <summary>Reading it with an empty tank stops the engine.</summary>
    public float _fuelInput
    {
        get
        {
            SetEngine(fuelTank > 0);
            return fuelInput;
        }

        set => fuelInput = value;
    }

    public float _gasInput
    {
        // _fuelInput is tested first, so each read of the gas also runs SetEngine, and so does a
        // read of _boostInput while useNOS is on.
        get => _fuelInput <= 0 || changingGear || cutGas ? 0 : Num.Clamp01(PedalsSwapped ? brakeInput : gasInput);
        set => gasInput = value;
    }

    public float _brakeInput
    {
        get => IsFullyAutomatic && cutGas ? 0 : Num.Clamp01(PedalsSwapped ? gasInput : brakeInput);
        set => brakeInput = value;
    }

    public float _boostInput
    {
        get => useNOS && _gasInput >= 0.5f ? boostInput : 1;
        set => boostInput = value;
    }

    /// <summary>
    /// Not clamped here: full lock plus a driftAngle of 0.3 gives 1.3. CheckDrifting reads the raw
    /// steerInput, so counter-steering alone cannot start a drift.
    /// </summary>
    public float _steerInput => steerInput + _counterSteerInput;

    public float _counterSteerInput => applyCounterSteering ? driftAngle * counterSteeringFactor : 0;

    /// <summary>
    /// Applies in neutral too. In reverse a brakeInput of 1 with no gasInput reads as full
    /// _gasInput and no _brakeInput, so the pedal that stopped the car now backs it up.
    /// </summary>
    private bool PedalsSwapped => IsFullyAutomatic && direction != 1;

    private static float ReadAxis((Key Negative, Key Positive) axis) =>
        (Keyboard.IsHeld(axis.Positive) ? 1 : 0) - (Keyboard.IsHeld(axis.Negative) ? 1 : 0);

    private void ReadInputs()
    {
        // The other component's values stay untouched, even when canControl is false.
        if (externalController)
        {
            return;
        }

        if (!canControl)
        {
            (gasInput, brakeInput, handbrakeInput, boostInput) = (0, 0, 1, 1);
            return;
        }

        if (BexilSettingsInstance.controllerType == ControllerType.Keyboard)
        {
            ReadDrivingKeys(BexilSettingsInstance);
            ReadLightKeys(BexilSettingsInstance);
        }

        // Comes last so that it overrides both the keys and the on-screen controls.
        gasInput = permanentGas ? 1 : gasInput;
    }

    private void ReadDrivingKeys(Bexil_Settings keys)
    {
        // The car drives on without a key. Of the vertical axis only the negative half counts, as
        // the brake; the clamp drops the positive one.
        gasInput = 1;
        brakeInput = Num.Clamp01(-ReadAxis(keys.verticalInput));
        steerInput = ReadAxis(keys.horizontalInput);
        handbrakeInput = Keyboard.IsHeld(keys.handbrakeKB) ? 1 : 0;
        boostInput = Keyboard.IsHeld(keys.boostKB) ? KeyboardBoost : 1;
        NGear = Keyboard.IsHeld(keys.NGear);
        ShowNos(boostInput > 1);
        SetEngine(!Keyboard.WentDown(keys.startEngineKB));
        if (!automaticGear && Keyboard.WentDown(keys.shiftGearUp))
        {
            GearShiftUp();
        }

        if (!automaticGear && Keyboard.WentDown(keys.shiftGearDown))
        {
            GearShiftDown();
        }
    }

    private void ReadLightKeys(Bexil_Settings keys)
    {
        // Low beams toggle on a press, while high beams last only as long as their key is held.
        lowBeamHeadLightsOn ^= Keyboard.WentDown(keys.lowBeamHeadlightsKB);
        highBeamHeadLightsOn = Keyboard.IsHeld(keys.highBeamHeadlightsKB);
        Switch(keys.rightIndicatorKB, IndicatorsOn.Right);
        Switch(keys.leftIndicatorKB, IndicatorsOn.Left);
        Switch(keys.hazardIndicatorKB, IndicatorsOn.All);

        void Switch(Key key, IndicatorsOn side)
        {
            if (Keyboard.WentDown(key))
            {
                // A second press of the same key switches off, and another key takes over
                // directly: left during right gives left. If several go down together, the last
                // call above wins.
                indicatorsOn = indicatorsOn == side ? IndicatorsOn.Off : side;
            }
        }
    }
}

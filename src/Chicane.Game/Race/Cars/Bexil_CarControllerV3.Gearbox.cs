/*
 * Chooses the gear, times the shift and works the clutch. RefreshGears rebuilds the speed tables
 * and torque curves when the top speed, the gear count or the shift threshold changes. StepGearbox
 * then finishes a pending shift, asks WantedGear for the next one and moves the clutch. Keys and
 * the automatic box both go through ChangeGear, which only records the request: currentGear and
 * direction change when the delay has run out. Reverse is not an entry in the tables; it is gear 0
 * with direction -1.
 */
namespace Chicane.Game.Race.Cars;

// Gear tables, shifting and the clutch.
public sealed partial class Bexil_CarControllerV3
{
    private const int ReverseGear = -1;

    private int _nextGear;
    private float _shiftSecondsLeft;
    private float _clutchPedal;

    public int totalGears { get; set; } = 6;
    public int currentGear { get; private set; }

    /// <summary>1 forward, -1 reverse, 0 neutral.</summary>
    public int direction { get; set; } = 1;

    public bool changingGear { get; private set; }
    public bool NGear { get; set; }
    public bool semiAutomaticGear { get; set; }
    public bool canGoReverseNow { get; private set; }

    /// <summary>Rises from 0 to 1 over the first second of gas.</summary>
    public float launched { get; private set; }

    public float gearShiftingDelay { get; set; } = 0.35f;
    public float gearShiftingThreshold { get; set; } = 0.85f;
    public float clutchInertia { get; set; } = 0.25f;
    public bool useClutchMarginAtFirstGear { get; set; } = true;
    public bool autoGenerateGearCurves { get; set; } = true;
    /// <summary>
    /// When false, targetSpeedForGear must be filled from outside with one entry fewer than there
    /// are gears, since WantedGear indexes it.
    /// </summary>
    public bool autoGenerateTargetSpeedsForChangingGear { get; set; } = true;

    /// <summary>For each gear, the share of <see cref="engineTorque"/> by wheel speed.</summary>
    public Curve[] engineTorqueCurve { get; set; } = [];

    public float[] targetSpeedForGear { get; set; } = [];
    public float[] maxSpeedForGear { get; private set; } = [];
    public float orgMaxSpeed { get; private set; }
    public float orgGearShiftingThreshold { get; private set; }

    public bool autoReverse => BexilSettingsInstance.autoReverse;

    public bool automaticGear => BexilSettingsInstance.useAutomaticGear;

    private bool IsFullyAutomatic => automaticGear && !semiAutomaticGear;

    /// <summary>
    /// A box with a single gear has no shift speeds, so the top speed stands in for the first of
    /// them.
    /// </summary>
    private float FirstShiftSpeed => targetSpeedForGear is [var first, ..] ? first : maxspeed;

    public void GearShiftUp()
    {
        if (currentGear < totalGears - 1 && !changingGear)
        {
            // From reverse, up means first gear, not second, because reverse already has
            // currentGear 0.
            ChangeGear(direction == -1 ? 0 : currentGear + 1);
        }
    }

    /// <summary>
    /// From first gear this asks for -1, which is ReverseGear; in reverse it asks for the same
    /// again.
    /// </summary>
    public void GearShiftDown() => ChangeGear(currentGear - 1);

    private void RefreshGears()
    {
        if (totalGears < 1)
        {
            Log.Error("You are trying to set your vehicle gear to 0 or below! Why you trying to do this???");
            totalGears = 1;
        }

        var resized = maxSpeedForGear.Length != totalGears;
        if (!resized && maxspeed == orgMaxSpeed && gearShiftingThreshold == orgGearShiftingThreshold)
        {
            return;
        }

        (orgMaxSpeed, orgGearShiftingThreshold) = (maxspeed, gearShiftingThreshold);
        // With a top speed of 220 and six gears the tops are 36.7, 73.3 and so on up to 220. At a
        // threshold of 0.85 the first shift speed becomes 31.2. The last gear gets none, as
        // nothing follows it.
        var tops = Enumerable.Range(1, totalGears).Select(gear => maxspeed * gear / totalGears).ToArray();
        maxSpeedForGear = Array.ConvertAll(tops, top => top * Headroom);
        if (autoGenerateTargetSpeedsForChangingGear)
        {
            targetSpeedForGear = Array.ConvertAll(tops[..^1], top => top * Num.Clamp01(gearShiftingThreshold));
        }

        if (autoGenerateGearCurves)
        {
            engineTorqueCurve = [.. Enumerable.Range(0, totalGears).Select(TorqueCurve)];
            currentGear = 0;
        }
    }

    /// <summary>
    /// Reads maxSpeedForGear, so that table must be rebuilt first. First gear pulls with 2 to 2.5
    /// times the torque. Second of six at 220 starts at 0.68, peaks at 0.92 near 18, is down to
    /// 0.15 at its top of 73 and has its last point below zero.
    /// </summary>
    private Curve TorqueCurve(int gear)
    {
        var (from, to) = ((float)gear / totalGears, (gear + 1f) / totalGears);
        return gear == 0
            ? new Curve((0, 2), (maxSpeedForGear[0] / 5, 2.5f), (maxSpeedForGear[0], 0))
            : new Curve((0, 1 - (0.95f * to)), (from * maxspeed / 2, 1 - (from / 2)),
                (to * maxspeed, 0.15f), (2 * to * maxspeed, -3));
    }

    private void StepGearbox()
    {
        // Without autoReverse the permission is a latch: braking while rolling forward clears it,
        // and only easing the brake at near standstill sets it again. Braking to a stop thus does
        // not run straight on into reverse.
        if (autoReverse || (_brakeInput < 0.5f && speed < 5))
        {
            canGoReverseNow = true;
        }
        else if (_brakeInput > 0 && ForwardVelocity > 1)
        {
            canGoReverseNow = false;
        }

        if (changingGear && (_shiftSecondsLeft -= Clock.Delta) <= 0)
        {
            // The clamp turns a request for reverse, -1, into gear 0; the next line reads the
            // unclamped value to set the direction.
            currentGear = Math.Clamp(_nextGear, 0, totalGears - 1);
            direction = NGear ? 0 : _nextGear == ReverseGear ? -1 : 1;
            changingGear = false;
        }

        if (canControl)
        {
            if (automaticGear && !changingGear && WantedGear() is { } gear)
            {
                ChangeGear(gear);
            }

            StepClutch();
        }
    }

    /// <summary>
    /// Returns null to keep the present gear. The reverse tests read the raw brakeInput, because
    /// _brakeInput swaps pedals with the direction that is being decided here.
    /// </summary>
    private int? WantedGear()
    {
        var reversing = direction == -1;
        if (!externalController && !reversing && !semiAutomaticGear && canGoReverseNow && brakeInput > 0.9f && ForwardVelocity < 1)
        {
            return ReverseGear;
        }

        if (!externalController && reversing && brakeInput < 0.1f && ForwardVelocity > -1)
        {
            return 0;
        }

        // Up at 90% of the shift speed and down at 70% leaves a gap against hunting: for a shift
        // speed of 31.2, up at 28 and back down below 21.8.
        if (currentGear < totalGears - 1 && speed >= targetSpeedForGear[currentGear] * 0.9f
            && FrontLeftWheelCollider.Speed > 0 && !(semiAutomaticGear && reversing))
        {
            return currentGear + 1;
        }

        return currentGear > 0 && !reversing && speed < targetSpeedForGear[currentGear - 1] * 0.7f ? currentGear - 1 : null;
    }

    private void ChangeGear(int gear)
    {
        (changingGear, _nextGear, _shiftSecondsLeft) = (true, gear, gearShiftingDelay);

        // After a change of top speed the box runs back up through its gears, which must not rattle.
        if (speed < maxSpeedForGear[currentGear])
        {
            PlayOneOf(_gearShiftingSound, BexilSettingsInstance.gearShiftingClips, BexilSettingsInstance.maxGearShiftingSoundVolume);
        }
    }

    private void StepClutch()
    {
        idleInput = engineRunning ? 1 - Num.Clamp01(engineRPM / minEngineRPM) : 0;
        // 1 is a pressed pedal, which parts engine and wheels. Higher gears press it only for a
        // shift; gear 0, reverse included, lets it slip.
        var target = currentGear > 0 ? (changingGear ? 1 : 0) : FirstGearClutch();
        _clutchPedal = Num.Clamp01(Num.Lerp(_clutchPedal, target, 5 * Clock.Delta));

        // The limiter must not move the pedal: a clutch let in slowly would race the engine straight back into it.
        clutchInput = cutGas || handbrakeInput >= 0.1f || NGear ? 1 : _clutchPedal;
    }

    private float FirstGearClutch()
    {
        if (useClutchMarginAtFirstGear && launched < 0.25f)
        {
            // Can exceed 1 at a crawl; the caller clamps the eased pedal. At speed 4 it gives
            // 0.25.
            return 1 / Math.Max(speed, AtRest);
        }

        var rolling = Num.Clamp01(RearWheelSpeed / FirstShiftSpeed);
        // Without gas the clutch stays open and the engine idles free. On full gas with an inertia
        // of 0.25 the pedal target falls from 0.25 at rest to 0 at the first shift speed.
        return 1 - (_gasInput * (1 - (clutchInertia * (1 - rolling))));
    }
}

/*
 * Holds the tuning, keys, volumes and clips that a car reads from its BexilSettingsInstance. The
 * car takes the step length, the spin limit and most loop clips once, while it is created, and
 * looks up others, such as the brake and wind volumes, as it runs. Values can only be set at
 * construction: the required ones must be given, while keys and clips have defaults.
 */
namespace Chicane.Game.Race.Cars;

/// <summary>What all race cars share.</summary>
public sealed record Bexil_Settings
{
    /// <summary>
    /// Without this, fixedTimeStep is ignored and the clock keeps its own step length.
    /// </summary>
    public required bool overrideFixedTimeStep { get; init; }
    public required float fixedTimeStep { get; init; }

    /// <summary>Radians a second. The drift mode's thresholds are shares of it.</summary>
    public required float maxAngularVelocity { get; init; }

    public required BehaviorType behaviorType { get; init; }
    public required ControllerType controllerType { get; init; }
    public required bool useAutomaticGear { get; init; }
    public required bool autoReverse { get; init; }
    public required bool autoReset { get; init; }

    /// <summary>The keys of the axis's negative and positive end.</summary>
    public (Key Negative, Key Positive) verticalInput { get; init; } = (Key.Down, Key.Up);

    /// <inheritdoc cref="verticalInput"/>
    public (Key Negative, Key Positive) horizontalInput { get; init; } = (Key.Left, Key.Right);

    public Key handbrakeKB { get; init; } = Key.Space;
    public Key startEngineKB { get; init; } = Key.I;
    public Key lowBeamHeadlightsKB { get; init; } = Key.L;
    public Key highBeamHeadlightsKB { get; init; } = Key.K;
    public Key rightIndicatorKB { get; init; } = Key.E;
    public Key leftIndicatorKB { get; init; } = Key.Q;
    public Key hazardIndicatorKB { get; init; } = Key.Z;
    public Key shiftGearUp { get; init; } = Key.Shift;
    public Key shiftGearDown { get; init; } = Key.Control;
    public Key NGear { get; init; } = Key.N;
    public Key boostKB { get; init; } = Key.F;

    public required float maxGearShiftingSoundVolume { get; init; }
    public required float maxCrashSoundVolume { get; init; }
    /// <summary>
    /// Reached at 300 km/h and scaled down evenly below that.
    /// </summary>
    public required float maxWindSoundVolume { get; init; }
    /// <summary>
    /// Reached with both front brakes at full torque and the front left wheel at 50 rpm or more.
    /// </summary>
    public required float maxBrakeSoundVolume { get; init; }

    public IReadOnlyList<SoundClip> gearShiftingClips { get; init; } = [];
    public IReadOnlyList<SoundClip> crashClips { get; init; } = [];
    /// <summary>
    /// One is picked at random for each blow; with an empty list the blow is silent.
    /// </summary>
    public IReadOnlyList<SoundClip> blowoutClip { get; init; } = [];
    public SoundClip? engineStartClip { get; init; }
    public SoundClip? reversingClip { get; init; }
    public SoundClip? windClip { get; init; }
    public SoundClip? brakeClip { get; init; }
    public SoundClip? skidClip { get; init; }
    public SoundClip? NOSClip { get; init; }
    /// <summary>
    /// Read only when a car first steps its turbo, so it has no effect where useTurbo stays off.
    /// </summary>
    public SoundClip? turboClip { get; init; }

    /// <summary>Sparks that wait to be played, with the emitter on the root.</summary>
    public Template? contactParticles { get; init; }
}

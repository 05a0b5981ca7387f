/*
 * Turns the car's state into engine, turbo, tyre, wind and boost sounds. CreateSounds has to run
 * after isPlayer is set and before the first step or frame, since the other methods use its
 * sources without a null check. StepEngineSounds then blends the engine layers by revs and gas in
 * each physics step, while UpdateRoadSounds sets brakes, skid and wind in each frame. Loops pass
 * through Sustain, which makes a level into a volume and starts or stops the loop to suit.
 */
using Chicane.Game.UI.Audio;

namespace Chicane.Game.Race.Cars;

// The player's own car is heard flat; opponents are placed in the world.
public sealed partial class Bexil_CarControllerV3
{
    private const float FullTurbo = 30;
    private const float OffGasCutOff = 900;
    private const float EngineHeardFrom = 70;

    /// <summary>
    /// Ordered from low to high revs by CreateSounds. A layer's index decides where in the rev
    /// range it peaks, so the order must be kept.
    /// </summary>
    private readonly List<EngineLayer> _engineLayers = [];
    private AudioSource _idleSound = null!;
    private AudioSource _starterSound = null!;
    private AudioSource _gearShiftingSound = null!;
    private AudioSource _crashSound = null!;
    private AudioSource _reversingSound = null!;
    private AudioSource _windSound = null!;
    private AudioSource _brakeSound = null!;
    private AudioSource _skidSound = null!;
    private AudioSource _nosSound = null!;
    private AudioSource _blowSound = null!;
    private AudioSource? _turboSound;
    /// <summary>
    /// Follows _gasInput by at most 6 a second, so a full stab of gas crosses from the off-gas to
    /// the on-gas sound in a sixth of a second instead of in one jump.
    /// </summary>
    private float _engineLoad;
    private float _turboLevel;

    public AudioType audioType { get; set; } = AudioType.ThreeSource;
    public bool autoCreateEngineOffSounds { get; set; } = true;
    public SoundClip? engineClipHigh { get; set; }
    public SoundClip? engineClipMed { get; set; }
    public SoundClip? engineClipLow { get; set; }
    public SoundClip? engineClipIdle { get; set; }
    public float minEngineSoundPitch { get; set; } = 0.75f;
    public float maxEngineSoundPitch { get; set; } = 1.75f;
    public float minEngineSoundVolume { get; set; } = 0.05f;
    public float maxEngineSoundVolume { get; set; } = 0.85f;

    /// <summary>The turbo is only heard.</summary>
    public bool useTurbo { get; set; }

    public float turboBoost { get; private set; }

    /// <summary>Keeps a loop at a level, and stops it at 0 so that it costs nothing to mix.</summary>
    private static void Sustain(AudioSource loop, float level)
    {
        // Play and Stop below go by the level, not by this product, so a loop muted by the global
        // volume keeps playing and is heard again once that volume rises.
        loop.Volume = level * SoundBoard.GlobalSoundsVolume;
        if (level > 0 && !loop.IsPlaying)
        {
            loop.Play();
        }
        else if (level <= 0 && loop.IsPlaying)
        {
            loop.Stop();
        }
    }

    /// <summary>
    /// Does nothing while the source still sounds, so a call repeated each step neither cuts off
    /// the running clip nor swaps it. An empty list stays silent.
    /// </summary>
    private static void PlayOneOf(AudioSource source, IReadOnlyList<SoundClip> clips, float volume)
    {
        if (clips.Count > 0 && !source.IsPlaying)
        {
            source.Clip = Rng.Cosmetic.Pick(clips);
            Sustain(source, volume);
        }
    }

    private void CreateSounds()
    {
        var settings = BexilSettingsInstance;
        _starterSound = Source("Engine Start AudioSource", 5, 10, settings.engineStartClip, loop: false);
        _gearShiftingSound = Source("Gear Shifting AudioSource", 1, 15, loop: false);
        _crashSound = Source("Crash Sound AudioSource", 5, 20, loop: false);
        _blowSound = Source("NOS Blow", 1, 10, loop: false);
        _nosSound = Source("NOS Sound AudioSource", 5, 10, settings.NOSClip);
        _reversingSound = Source("Reverse Sound AudioSource", 1, 10, settings.reversingClip);
        _windSound = Source("Wind Sound AudioSource", 1, 10, settings.windClip);
        _brakeSound = Source("Brake Sound AudioSource", 1, 10, settings.brakeClip);
        _skidSound = Source("Skid Sound AudioSource", 5, 40, settings.skidClip);
        // Made even when the audio type is Off, only without a clip, because StepEngineSounds sets
        // its pitch unconditionally.
        _idleSound = Source("Engine Sound Idle AudioSource", 5, EngineHeardFrom, audioType == AudioType.Off ? null : engineClipIdle);

        (string Name, SoundClip? Clip)[] layers = audioType switch
        {
            AudioType.OneSource => [("High", engineClipHigh)],
            AudioType.TwoSource => [("Low", engineClipLow), ("High", engineClipHigh)],
            AudioType.ThreeSource => [("Low", engineClipLow), ("Medium", engineClipMed), ("High", engineClipHigh)],
            _ => [],
        };
        foreach (var (name, clip) in layers)
        {
            // The off-gas twin plays the same clip, dulled by the low-pass filter. Without a twin
            // the layer ignores the gas and plays at its full level.
            var offGas = autoCreateEngineOffSounds ? Source($"Engine Sound {name} Off AudioSource", 5, EngineHeardFrom, clip) : null;
            offGas?.LowPass = OffGasCutOff;
            _engineLayers.Add(new EngineLayer(Source($"Engine Sound {name} AudioSource", 5, EngineHeardFrom, clip), offGas));
        }
    }

    /// <summary>
    /// Reads isPlayer once, at creation, so a later change of it would not move the sound between
    /// flat and placed.
    /// </summary>
    private AudioSource Source(string name, float near, float far, SoundClip? clip = null, bool loop = true) =>
        new Node(name).Spawn(Node).Add(new AudioSource
        {
            Clip = clip,
            Loop = loop,
            MinDistance = near,
            MaxDistance = far,
            SpatialBlend = isPlayer ? 0 : 1,
        });

    private void StepEngineSounds()
    {
        var revs = Num.Clamp01(engineRPM / maxEngineRPM);
        var pitch = Num.Lerp(minEngineSoundPitch, maxEngineSoundPitch, revs);
        // A stopped engine gives 0 here, which makes Sustain stop each layer.
        var volume = engineRunning ? Num.Lerp(minEngineSoundVolume, maxEngineSoundVolume, revs) : 0;
        _engineLoad = Num.MoveTowards(_engineLoad, _gasInput, 6 * Clock.Delta);
        for (var i = 0; i < _engineLayers.Count; i++)
        {
            // The layers are spread evenly over the rev range, each fading out where its neighbours peak.
            var (onGas, offGas) = _engineLayers[i];
            // With three layers and revs at 0.25 the position is 0.25 * 2 = 0.5, so Low and Medium
            // each get half the volume and High gets none. A single layer has position 0 at all
            // revs and so keeps the full volume.
            var level = volume * Num.Clamp01(1 - MathF.Abs((revs * (_engineLayers.Count - 1)) - i));
            onGas.Pitch = pitch;
            Sustain(onGas, level * (offGas is null ? 1 : _engineLoad));
            if (offGas is not null)
            {
                offGas.Pitch = pitch;
                // The two shares add up to 1, so the gas shifts the sound between the twins
                // without changing the sum of their levels.
                Sustain(offGas, level * (1 - _engineLoad));
            }
        }

        _idleSound.Pitch = pitch;
        // Fades out towards half revs: at 0.25 it has half of maxEngineSoundVolume, from 0.5 on it
        // is silent.
        Sustain(_idleSound, engineRunning ? maxEngineSoundVolume * Num.Clamp01(1 - (2 * revs)) : 0);
        Sustain(_reversingSound, direction == -1 ? Num.Clamp01(speed / FirstShiftSpeed) : 0);
        if (useTurbo)
        {
            StepTurbo();
        }
    }

    private void StepTurbo()
    {
        // Made on the first step with useTurbo set, so a car without a turbo never carries this
        // source.
        if (_turboSound is null)
        {
            _turboSound = Source("Turbo Sound AudioSource", 1, 10, BexilSettingsInstance.turboClip);
            _turboSound.HighPass = 2000;
        }

        // The tenth power keeps demand low until gas or revs are nearly full: 0.8 gives about 0.11
        // and 0.9 about 0.35. The sum can reach 2, hence the clamp below.
        var demand = MathF.Pow(_gasInput, 10) + MathF.Pow(engineRPM / maxEngineRPM, 10);
        turboBoost = Num.Lerp(turboBoost, FullTurbo * Num.Clamp01(demand), 10 * Clock.Delta);
        _turboLevel = Num.Lerp(_turboLevel, turboBoost / FullTurbo, 5 * Clock.Delta);
        _turboSound.Pitch = Num.Lerp(Num.Clamp(_turboSound.Pitch, 2, 3), 2 * turboBoost / FullTurbo, 5 * Clock.Delta);
        Sustain(_turboSound, _turboLevel);
        if (turboBoost >= 25 && _turboLevel * FullTurbo < turboBoost)
        {
            PlayOneOf(_blowSound, BexilSettingsInstance.blowoutClip, 1);
        }
    }

    private void UpdateRoadSounds()
    {
        var (left, right) = (FrontLeftWheelCollider.Wheel, FrontRightWheelCollider.Wheel);
        // The mean brake torque of the front wheels as a share of the full torque, faded in up to
        // 50 rpm, so brakes held on a standing car make no noise. Backward rolling clamps to 0.
        var braking = Num.Clamp01((left.BrakeTorque + right.BrakeTorque) / (2 * brakeTorque)) * Num.Clamp01(left.Rpm / 50);
        Sustain(_brakeSound, direction == 1 ? BexilSettingsInstance.maxBrakeSoundVolume * braking : 0);
        Sustain(_skidSound, Math.Max(RearLeftWheelCollider.Skid, RearRightWheelCollider.Skid));
        // Grows evenly with speed and is at its loudest from 300 km/h: 150 km/h gives half.
        Sustain(_windSound, BexilSettingsInstance.maxWindSoundVolume * Num.Clamp01(speed / 300));
        _windSound.Pitch = Rng.Cosmetic.Between(0.9f, 1);
    }

    private void PlayStarter()
    {
        _starterSound.Volume = SoundBoard.GlobalSoundsVolume;
        _starterSound.Play();
    }

    private void PlayNosSound() => Sustain(_nosSound, 1);

    /// <summary>
    /// The blow follows only if the boost was sounding, so a second call in a row stays silent.
    /// </summary>
    private void StopNosSound()
    {
        if (_nosSound.IsPlaying)
        {
            _nosSound.Stop();
            PlayOneOf(_blowSound, BexilSettingsInstance.blowoutClip, 1);
        }
    }

    private readonly record struct EngineLayer(AudioSource OnGas, AudioSource? OffGas);
}

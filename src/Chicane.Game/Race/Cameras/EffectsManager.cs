/*
 * Turns speed, steering and boosts into camera settings, particle settings and a screen flash.
 * Callers reach it through Instance and pass in the car's figures; the camera then reads the
 * distance and yaw written here when it places itself. Those two camera properties also hold the
 * state of the easing: each call moves the present value part of the way to its target, so the
 * calls must be repeated every frame. OnCreate records the resting distance and particle intensity
 * that the later calculations start from.
 */
namespace Chicane.Game.Race.Cameras;

/// <summary>Makes the player's speed visible: the camera falls back and swings, streaks rush by, and a boost flashes.</summary>
public sealed class EffectsManager : Component
{
    private float _minTPSCameraDistance;
    private float _turbulanceParticlesMaxEmissionRateMultiplier;
    private Tween? _flash;

    /// <summary>Null outside a race.</summary>
    public static EffectsManager? Instance
    {
        get
        {
            // A destroyed manager counts as none, so callers must be ready for null, and each such
            // read writes a log line.
            if (field.IsAlive)
            {
                return field;
            }

            Log.Info("CameraManager Is NULL");
            return null;
        }
        private set;
    }

    public required Bexil_Camera RaceCamera { get; init; }
    public required ParticleEmitter turbulanceParticles { get; init; }
    public required Image boostEffectColorGradingImage { get; init; }
    public float _minTurbulanceParticleSpeed { get; init; } = 4;
    public float _maxTurbulanceParticleSpeed { get; init; } = 10;
    public float _maxTPSCameraDistance { get; init; } = 20;
    public float _colorGradingImageMaxAlpha { get; init; } = 0.6f;
    public float _colorGradingImageFadeInDuration { get; init; } = 0.12f;
    public float _colorGradingImageFadeOutDuration { get; init; } = 0.7f;
    public float _normalCamRotationMagnitude { get; init; } = 15;
    public float _driftCamRotationMagnitude { get; init; } = 20;

    // Shares of the gap that are closed each frame.
    public float _cameraDistanceIncreaseLerp { get; init; } = 0.15f;
    public float _cameraDistanceDecreaseLerp { get; init; } = 0.1f;
    public float _cameraYawAngleIncreaseLerp { get; init; } = 0.01f;
    public float _cameraYawAngleDecreaseLerp { get; init; } = 0.012f;

    public void SetCameraDistanceAccordingToSpeed(float speed, float maxSpeedWithMaxMultiplier)
    {
        var share = Num.InverseLerp(0, maxSpeedWithMaxMultiplier, speed);
        // Squaring keeps the camera close until high speed. Resting at 7.2 with a maximum of 20,
        // half speed gives 7.2 + 12.8 * 0.25 = 10.4, and the first call moves 15% of that gap, to
        // 7.68.
        var (distance, target) = (RaceCamera.TPSDistance, Num.Lerp(_minTPSCameraDistance, _maxTPSCameraDistance, share * share));
        RaceCamera.TPSDistance =
            Num.Lerp(distance, target, target > distance ? _cameraDistanceIncreaseLerp : _cameraDistanceDecreaseLerp);
    }

    public void SetCameraYawAngleAccordingToTurnInput(float steerInput, float speed, float defaultMaxSpeed, bool drifting)
    {
        var magnitude = drifting ? _driftCamRotationMagnitude : _normalCamRotationMagnitude;
        // Below a quarter of the normal top speed the target is 0, so steering a slow car lets the
        // view swing back behind it.
        var (yaw, target) = (RaceCamera.TPSYawAngle, speed < defaultMaxSpeed / 4 ? 0 : magnitude * steerInput);
        var share = MathF.Abs(yaw) < MathF.Abs(target) ? _cameraYawAngleIncreaseLerp : _cameraYawAngleDecreaseLerp;

        // Frames go on while the game is paused.
        RaceCamera.TPSYawAngle = Num.Lerp(yaw, target, Clock.Delta > 0 ? share : 0);
    }

    public void SetTurbulanceParticlesAccordingToSpeed(float speed, float defaultMaxSpeed, float maxSpeedWithMaxMultiplier)
    {
        // The share is 0 at 80% of the normal top speed and 1 at the boosted maximum. Intensity
        // rises fast and then levels off: a share of 0.5 gives 0.75 of the full rate, while the
        // default speeds give a scale of 7 / 10 = 0.7.
        var share = Num.InverseLerp(defaultMaxSpeed * 0.8f, maxSpeedWithMaxMultiplier, speed);
        turbulanceParticles.Intensity = (1 - ((1 - share) * (1 - share))) * _turbulanceParticlesMaxEmissionRateMultiplier;
        turbulanceParticles.SpeedScale =
            Num.Lerp(_minTurbulanceParticleSpeed, _maxTurbulanceParticleSpeed, share) / _maxTurbulanceParticleSpeed;
    }

    public void PlayBoostEffects()
    {
        var image = boostEffectColorGradingImage;
        // _flash holds whichever half of the flash is running, because the fade-out replaces the
        // fade-in on completion. Stopping it keeps an old fade from pulling against the new one
        // when boosts follow closely.
        _flash?.Stop();
        _flash = image.FadeTo(_colorGradingImageMaxAlpha, _colorGradingImageFadeInDuration).Eased(Ease.OutSine)
            .OnComplete(() => _flash = image.FadeTo(0, _colorGradingImageFadeOutDuration).Eased(Ease.OutSine));
    }

    // The car calls from its first frame on, which may come before this component has started.
    protected override void OnCreate()
    {
        Instance = this;
        // Must be read before the first distance call changes it. In the next line the right side
        // is evaluated first, so the emitter's set intensity is saved before it is zeroed.
        _minTPSCameraDistance = RaceCamera.TPSDistance;
        (_turbulanceParticlesMaxEmissionRateMultiplier, turbulanceParticles.Intensity) = (turbulanceParticles.Intensity, 0);
    }

    protected override void OnDestroy()
    {
        // Only the current instance clears the reference, so a manager destroyed after its
        // successor was created leaves the successor in place.
        if (Instance == this)
        {
            Instance = null;
        }
    }
}

using Chicane.Content.Effects;
using Chicane.Game.Foundation;
using Chicane.Game.Race.Cameras;

namespace Chicane.Content.Cars;

/// <summary>What a scene needs for cars to be raced in it.</summary>
public static class DrivingParts
{
    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Ground, Layers.Walls, Layers.RayBlockers);
    private static readonly LayerMask TrackTriggers = LayerMask.Of(Layers.Default, Layers.BoostPads);

    private static readonly Sprite Vignette = Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 160 90" width="160" height="90">
          <radialGradient id="edge" r="0.72">
            <stop offset="0.5" stop-color="#fff" stop-opacity="0"/><stop offset="1" stop-color="#fff"/>
          </radialGradient>
          <rect width="160" height="90" fill="url(#edge)"/>
        </svg>
        """, soft: true);

    public static Node Physics() => new Node("Physics").With(new PhysicsSetup
    {
        Meetings =
        [
            (Layers.PlayerCar, Scenery | TrackTriggers | Layers.Cars),
            (Layers.OpponentCars, Scenery | TrackTriggers | Layers.Cars),
            (Layers.GhostCars, Scenery | TrackTriggers),
            (Layers.ResettingCars, Scenery | TrackTriggers),
            (Layers.Projectiles, Scenery | Layers.Cars),
            (Layers.RagDolls, Scenery),
            (Layers.CarDetectors, Layers.Cars),
            (Layers.WallSensors, LayerMask.Of(Layers.Walls)),
        ],
    });

    /// <summary>The camera, with the speed lines and the boost's flash that belong to its view.</summary>
    public static Node ChaseCamera()
    {
        var camera = new Bexil_Camera();
        var lines = Fx.SpeedLines(Color.White, play: true);
        // The vignette is clear to 0.36 of the window about its middle (half its gradient's radius of 0.72).
        var flash = new Image { Sprite = Vignette, Color = Fx.Plasma.WithAlpha(0), BlocksClicks = false, ClearMiddle = 0.34f };
        var effects = new EffectsManager
        {
            RaceCamera = camera,
            turbulanceParticles = lines.Get<ParticleEmitter>(),
            boostEffectColorGradingImage = flash,
            _maxTPSCameraDistance = 8.2f,
            _normalCamRotationMagnitude = 7,
            _driftCamRotationMagnitude = 10,
        };
        return new Node("Bexil_Camera", tag: Tags.GameCamera)
            // Short, for the car's tail and its flame come within 4 m of the lens at full speed.
            .With(new Camera { FieldOfView = camera.TPSMinimumFOV, NearFade = 3 }, camera, effects)
            .With(new Node("SpeedEffects").With(new Canvas { Order = -1 }).With(new Node("BoostFlash").With(flash), lines));
    }
}

using Chicane.Content.Effects;
using Chicane.Game.Foundation;
using Chicane.Game.Race.Cameras;
using static System.FormattableString;

namespace Chicane.Content.Cars;

/// <summary>What a scene needs for cars to be raced in it.</summary>
public static class DrivingParts
{
    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Ground, Layers.Walls, Layers.RayBlockers);
    private static readonly LayerMask TrackTriggers = LayerMask.Of(Layers.Default, Layers.BoostPads);

    // A boost's flash: warm light at the screen's edges and rays that rush out past them, clear about the middle.
    private static readonly Sprite Rush = Sprite.FromSvg(RushSvg(), soft: true);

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
        // The flash is clear to 0.36 of the window about its middle (half its glow's radius of 0.72), and its rays begin
        // further out.
        var flash = new Image { Sprite = Rush, Color = Color.Hex(0xFFE2A6).WithAlpha(0), BlocksClicks = false, ClearMiddle = 0.34f };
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

    /// <summary>
    /// Rays of uneven width and start about the middle, on an ellipse of the picture's proportions, each fading in
    /// towards the edge. They begin three quarters of the way to the edge, outside the flash's clear middle.
    /// </summary>
    private static string RushSvg()
    {
        const int Rays = 40;
        var rays = new System.Text.StringBuilder();
        for (var i = 0; i < Rays; i++)
        {
            var turn = (i + (0.45f * ((i * 7 % 5) - 2) / 2)) * MathF.Tau / Rays;
            var (halfWidth, start) = (0.006f + (0.007f * (i * 3 % 4)), 0.76f + (0.06f * (i * 11 % 4)));
            rays.Append(Invariant($"<polygon points=\"{Point(turn, start)} {Point(turn - halfWidth, 1.5f)} {Point(turn + halfWidth, 1.5f)}\"/>"));
        }

        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 160 90" width="160" height="90">
              <radialGradient id="edge" r="0.72">
                <stop offset="0.5" stop-color="#fff" stop-opacity="0"/><stop offset="1" stop-color="#fff" stop-opacity="0.55"/>
              </radialGradient>
              <radialGradient id="ray" gradientUnits="userSpaceOnUse" cx="80" cy="45" r="88" gradientTransform="translate(0 19.6875) scale(1 0.5625)">
                <stop offset="0.68" stop-color="#fff" stop-opacity="0"/><stop offset="1" stop-color="#fff"/>
              </radialGradient>
              <rect width="160" height="90" fill="url(#edge)"/>
              <g fill="url(#ray)">{rays}</g>
            </svg>
            """;

        static string Point(float turn, float reach) =>
            Invariant($"{80 + (80 * reach * MathF.Cos(turn)):0.##},{45 + (45 * reach * MathF.Sin(turn)):0.##}");
    }
}

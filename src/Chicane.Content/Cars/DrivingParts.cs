using Chicane.Game.Foundation;
using Chicane.Game.Race.Cameras;

namespace Chicane.Content.Cars;

/// <summary>What a scene needs for cars to be raced in it.</summary>
public static class DrivingParts
{
    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Ground, Layers.Walls, Layers.RayBlockers);
    private static readonly LayerMask TrackTriggers = LayerMask.Of(Layers.Default, Layers.BoostPads);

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

    public static Node ChaseCamera() =>
        new Node("Bexil_Camera", tag: Tags.GameCamera).With(new Camera { FieldOfView = 54 }, new Bexil_Camera());
}

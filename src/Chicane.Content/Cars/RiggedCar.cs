using Chicane.Game.Race.Cars;

namespace Chicane.Content.Cars;

/// <summary>The parts of a drivable car, for adding the race's rules to it before it is spawned.</summary>
/// <param name="Root">Holds the body and the controller, and rides <see cref="CarRig.RideHeight"/> above the road.</param>
/// <param name="Looks">Its anchors are where things belong on the car.</param>
/// <param name="Controller">The car's engine is off.</param>
/// <param name="MainCollider">The only solid collider, on a child node of its own.</param>
public sealed record RiggedCar(Node Root, CarModel Looks, Bexil_CarControllerV3 Controller, Collider MainCollider);

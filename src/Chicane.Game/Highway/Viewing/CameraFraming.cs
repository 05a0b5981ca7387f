namespace Chicane.Game.Highway.Viewing;

/// <summary>Where the camera rides: how far behind the car, how high above the road, and how many degrees it looks down.</summary>
public readonly record struct CameraFraming(float Distance, float Height, float Pitch);

namespace Chicane.Game.Highway.Viewing;

/// <summary>How far the camera is behind the car and above the road, and how many degrees it looks down.</summary>
public readonly record struct CameraFraming(float Distance, float Height, float Pitch);

namespace Chicane.Content.Props.Traffic;

/// <summary>The looks of one traffic vehicle. It stands on the origin and faces +z; its lights start switched off.</summary>
/// <param name="Size">Width, height and length, for its collider.</param>
/// <param name="NightLights">The glow of the tail lamps and the headlights' pool on the road.</param>
public sealed record TrafficModel(Node Root, Model Body, Vector3 Size, Node LeftIndicator, Node RightIndicator, Node NightLights);

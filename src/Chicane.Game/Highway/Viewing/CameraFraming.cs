namespace Chicane.Game.Highway.Viewing;

/// <summary>How far the camera is behind the car and above the road, and how many degrees it looks down.</summary>
/// <param name="Centred">
/// Keeps the car in the middle of the picture in every lane, where the usual framing lags behind a lane change and stops
/// short of the outer lanes.
/// </param>
/// <param name="Tracks">
/// Follows the car into every lane with a soft lag, where the usual framing stops short of the outer lanes: a vehicle as
/// wide as a tank would drive there half under a lane button.
/// </param>
/// <param name="Inset">
/// Metres short of the outer lanes' middles at which a rig that <paramref name="Tracks"/> or is <paramref name="Centred"/>
/// stops. From a lane's middle a camera as high as the lamps has the verge's posts beside the lens and their arms across
/// the car; a lane in, they stand at the picture's side.
/// </param>
/// <param name="EdgeFade">
/// Metres from the lens within which what reaches the picture's edges thins out towards them (see
/// <see cref="Camera.EdgeFade"/>): a high camera cuts the road off at the bottom of the picture farther out.
/// </param>
public readonly record struct CameraFraming(
    float Distance, float Height, float Pitch, bool Centred = false, float EdgeFade = 0, bool Tracks = false, float Inset = 0);

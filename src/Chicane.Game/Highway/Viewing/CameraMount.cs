namespace Chicane.Game.Highway.Viewing;

/// <summary>
/// Sits between the rig and the camera and tips the camera up, to trade the asphalt behind the car for sky. It gives
/// way when the rig is so high that the car would leave the bottom of the picture.
/// </summary>
public sealed class CameraMount : Component
{
    private const float MostTilt = 8.5f;

    /// <summary>How many degrees below the middle of the picture the rear tyres may be.</summary>
    private const float LowestTyres = 23.5f;
    private const float TyresBehind = 2.3f;
    private const float Rate = 8;

    private float _tilt = MostTilt;

    public required CameraController Rig { get; init; }

    protected override void OnLateFrame()
    {
        if (Rig.player.IsAlive)
        {
            var drop = Rig.Node.Position.Y - Rig.player.DrawPosition.Y;
            var tyres = (MathF.Atan2(drop, Rig.distance - TyresBehind) / Num.DegToRad) - Rig.Node.Euler.X;
            _tilt = Num.Lerp(_tilt, Num.Clamp(LowestTyres - tyres, 0, MostTilt), Rate * Clock.Delta);
        }

        Node.LocalEuler = new Vector3(-_tilt, 0, 0);
    }
}

namespace Chicane.Game.UI.Quality;

/// <summary>How strong the computer is. Costly effects are left out on weak ones.</summary>
public enum DeviceGroup
{
    LowEnd,
    MidEnd,
    HighEnd,
}

namespace Chicane.Game.Services;

/// <summary>How far the start-up of a service has come.</summary>
public enum InitilizeStatus
{
    None,
    Initilizing,
    Initilized,
    Failed,
}

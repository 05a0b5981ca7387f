namespace Chicane.Game.Services;

/// <summary>The level of a service manager's log line.</summary>
public enum LogType
{
    msg,
    Error,
}

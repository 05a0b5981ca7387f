namespace Chicane.Engine.Storage;

/// <summary>How serious a log entry is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

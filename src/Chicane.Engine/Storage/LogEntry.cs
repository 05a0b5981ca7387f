namespace Chicane.Engine.Storage;

/// <summary>One message of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

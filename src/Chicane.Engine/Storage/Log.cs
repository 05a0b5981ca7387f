namespace Chicane.Engine.Storage;

/// <summary>The game's log. Safe from any thread. A logged exception fails every test and scenario that did not expect it.</summary>
public static class Log
{
    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    /// <summary>Something outside the program went wrong, and was handled.</summary>
    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>A fault in the program.</summary>
    public static void Exception(Exception exception, object? source = null) =>
        Write(new LogEntry(LogLevel.Exception, source is null ? $"{exception}" : $"{source}: {exception}", exception));

    /// <summary>A fault in the program, under a message of the caller's that comes first in the line.</summary>
    public static void Exception(string message, Exception exception) =>
        Write(new LogEntry(LogLevel.Exception, $"{message}: {exception}", exception));

    /// <summary>Calls an action; an exception is logged and goes no further.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(Action<T>? action, T argument)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception, argument as Scenes.Component);
        }
    }

    /// <summary>Raises an event so that one failing handler does not keep the others from running.</summary>
    public static void GuardEach(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Guard(handler);
        }
    }

    /// <inheritdoc cref="GuardEach(Action?)"/>
    public static void GuardEach<T>(Action<T>? handlers, T argument)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Guard(handler, argument);
        }
    }

    // Plain rules are also used, and tested, without a world.
    private static void Write(LogEntry entry) => World.Current?.Journal.Write(entry);
}

namespace Chicane.Desktop.Windowing;

/// <summary>No window can be opened. The message is one line, meant for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);

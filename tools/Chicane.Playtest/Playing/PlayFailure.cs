namespace Chicane.Playtest.Playing;

/// <summary>The game did not do what a player expected of it.</summary>
public sealed class PlayFailure(string message) : Exception(message);

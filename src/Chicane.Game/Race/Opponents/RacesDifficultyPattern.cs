namespace Chicane.Game.Race.Opponents;

/// <param name="rayCastDistForClearRoad">How far ahead an opponent looks for a blocker before it boosts.</param>
public sealed record RacesDifficultyPattern(float rayCastDistForClearRoad);

namespace Chicane.Game.Race.Waypoints;

/// <summary>The name and place that float over a car.</summary>
public sealed record RacerLabel(Canvas Canvas, UiGroup Fader, Label Name, Label Position);

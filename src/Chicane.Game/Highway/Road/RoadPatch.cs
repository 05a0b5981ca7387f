namespace Chicane.Game.Highway.Road;

/// <summary>An entry of the road plan: a piece that begins at its origin, and how many times it is laid.</summary>
public sealed record RoadPatch(HighwayEnvionmentType HighwayEnvionmentType, Template ThePatch, float length, int Times = 1);

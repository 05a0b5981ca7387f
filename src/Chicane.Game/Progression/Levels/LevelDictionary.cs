namespace Chicane.Game.Progression.Levels;

/// <summary>Levels by "Level" and their number.</summary>
public sealed class LevelDictionary : Dictionary<string, PlayerLevelDetails>;

namespace Chicane.Game.UI.Quality;

/// <summary>The graphics setting, stored as its number.</summary>
public enum QualityLevel
{
    Low,
    Medium,
    High,
}

namespace Chicane.Game.UI.Quality;

/// <summary>The resolution of the 3D picture: 0.7, 0.8 or 0.9 of the window's, or all of it.</summary>
public enum ResolutionStep
{
    Low,
    Medium,
    High,
    Default,
}

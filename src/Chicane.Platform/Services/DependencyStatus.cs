namespace Chicane.Platform.Services;

/// <summary>The outcome of <see cref="IDependencyCheck"/>.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

namespace Chicane.Platform.Services;

/// <summary>The check that remote values, analytics, crash reports and push messages share before they start.</summary>
public interface IDependencyCheck
{
    void Run(Action<DependencyStatus> done);
}

using Chicane.Platform.Faults;

namespace Chicane.Platform.Services;

internal sealed class LocalDependencyCheck(ServiceFaults faults) : IDependencyCheck
{
    public void Run(Action<DependencyStatus> done) =>
        faults.Answer(ServiceCall.DependencyCheck, ok => done(ok ? DependencyStatus.Available : DependencyStatus.Unavailable));
}

using Chicane.Platform.Faults;
using Chicane.Platform.Services.Reports;

namespace Chicane.Platform.Services.Review;

/// <summary>A store that always decides not to show its card, and notes that it was asked.</summary>
internal sealed class LocalStoreReview(ReportFile file, ServiceFaults faults) : IStoreReview
{
    public void Request(Action<ReviewError> done) => Step(ServiceCall.ReviewRequest, ReviewError.ErrorRequestingFlow, done);

    public void Launch(Action<ReviewError> done) => Step(ServiceCall.ReviewLaunch, ReviewError.ErrorLaunchingFlow, done);

    private void Step(ServiceCall call, ReviewError failure, Action<ReviewError> done) => faults.Answer(call, ok =>
    {
        var outcome = ok ? ReviewError.NoError : failure;
        file.Write("review", call.ToString(), new EventParameter("outcome", outcome.ToString()));
        done(outcome);
    });
}

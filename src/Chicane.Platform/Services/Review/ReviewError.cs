namespace Chicane.Platform.Services.Review;

/// <summary>The outcome of a step of <see cref="IStoreReview"/>.</summary>
public enum ReviewError
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
    PlayStoreNotFound,
}

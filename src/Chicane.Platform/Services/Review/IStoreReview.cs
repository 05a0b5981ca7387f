namespace Chicane.Platform.Services.Review;

/// <summary>The store's review flow. Whether the player sees anything is the store's decision.</summary>
public interface IStoreReview
{
    void Request(Action<ReviewError> done);

    void Launch(Action<ReviewError> done);
}

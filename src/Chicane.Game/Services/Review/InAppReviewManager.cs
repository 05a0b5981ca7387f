/*
 * Asks the store for a review and then launches it, in one routine that waits for each answer
 * before going on. _review holds that routine, so that Review can ignore calls while it runs and
 * OnDisable can stop it.
 */
using Chicane.Platform.Services.Review;

namespace Chicane.Game.Services.Review;

/// <summary>Runs the store's review flow when the game finds the moment right, one at a time.</summary>
public sealed class InAppReviewManager : ServiceManager<InAppReviewManager>
{
    private Routine? _review;

    public void Review()
    {
        if (IsInternetConnection() && _review is not { IsRunning: true })
        {
            _review = Run(RequestAndLaunch());
        }
    }

    protected override string LogPrefix(LogType type) => "<color=cyan>InAppReview Log :</color>";

    protected override void OnDisable() => _review?.Stop();

    private IEnumerator<Wait> RequestAndLaunch()
    {
        yield return Wait.EndOfFrame;
        ShowDebugLog("Request Sent.");

        Action<Action<ReviewError>>[] steps = [Outside.StoreReview.Request, Outside.StoreReview.Launch];
        foreach (var (index, step) in steps.Index())
        {
            // Declared inside the loop, so the second step does not see the first one's answer;
            // null means that the callback has not come yet.
            ReviewError? outcome = null;
            step(error => outcome = error);
            yield return Wait.Until(() => outcome is not null);
            if (outcome != ReviewError.NoError)
            {
                // Error 1 is a failed request and Error 2 a failed launch.
                ShowDebugLog($"Error {index + 1}: {outcome}");
                yield break;
            }
        }

        ShowDebugLog("Request Completed.");
    }
}

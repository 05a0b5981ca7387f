/*
 * Shows a row of stars, takes the player's choice and opens the store link. On start, Open
 * silences the music, lights the stars one after another, clears them and then brings in the
 * buttons; _hasAnimated marks the point from which RateApplication accepts a choice. The remaining
 * public methods are the ways on from the panel, and they store the answer in preferences or
 * switch panels on and off.
 */
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.UI.Audio;
using Chicane.Platform;

namespace Chicane.Game.Services.Review;

/// <summary>The rate-us panel. It runs on real time, since the game is stopped behind it.</summary>
public sealed class RateGame : Component
{
    private const string RemindPref = "remindRating";

    private Tween? _pulse;
    private bool _hasAnimated;

    public string link => PlatformServices.Current.Settings.Link("store");

    /// <summary>What each "later" adds to the stored counter.</summary>
    public int remindRating { get; init; } = 3;

    /// <summary>The children of each are its lit star.</summary>
    public required IReadOnlyList<Button> starButton { get; init; }

    public required Node mainPanel { get; init; }

    public required Node ThanksForRatingPanel { get; init; }

    public required Button acceptButton { get; init; }

    public required Button LaterButton { get; init; }

    public int ratedApp { get; private set; }

    public void RateApplication(int rate)
    {
        // The opening animation would overwrite a choice made while it runs, so such a tap is
        // dropped.
        if (!_hasAnimated)
        {
            return;
        }

        ratedApp = rate;
        if (rate > 0)
        {
            // Created once and looped, so changing the rating does not stack a second pulse on the
            // button.
            _pulse ??= acceptButton.Node.PunchScale(new Vector3(0.2f), 1, swings: 1).Looped().RealTime();
            acceptButton.Interactable = true;
        }

        Light(rate);
    }

    public void AcceptRating()
    {
        App.OpenLink(link);
        ThanksForRatingPanel.Active = true;
    }

    public void RateLater()
    {
        // With nothing stored, the default counts too: the first call stores 3 + 3 = 6, the next
        // 9.
        Prefs.SetInt(RemindPref, Prefs.GetInt(RemindPref, remindRating) + remindRating);
        Node.Active = false;
    }

    /// <summary>The panel is not offered again, whatever the argument says.</summary>
    public void CloseWindow(bool isRated)
    {
        Node.Active = false;
        Prefs.SetFlag(CustomPlayerPrefs.PlayerHasRated);
    }

    public void RateMarket()
    {
        // The link depends on this stored setting being other than 0; the rated flag below is
        // recorded either way.
        if (Prefs.GetInt("Rateus_ThroughInapp") != 0)
        {
            App.OpenLink(link);
        }

        Prefs.SetFlag(CustomPlayerPrefs.PlayerHasRated);
    }

    /// <summary>
    /// Hides only mainPanel, while RateLater and CloseWindow switch off this component's own node.
    /// </summary>
    public void ShowFeedBack() => mainPanel.Active = false;

    protected override void OnStart() => Run(Open());

    private IEnumerator<Wait> Open()
    {
        SoundBoard.GlobalMusicVolume = 0;
        // With five stars in all this loop takes 5 x 0.2 = 1 second, so choices count from about
        // 1.8 seconds and LaterButton appears at about 2.8.
        foreach (var star in starButton.SelectMany(button => button.Node.Children))
        {
            yield return Wait.RealSeconds(0.2f);
            star.Active = true;
        }

        yield return Wait.RealSeconds(0.8f);
        Light(0);
        _hasAnimated = true;
        acceptButton.Node.Active = true;
        yield return Wait.RealSeconds(1);
        LaterButton.Node.Active = true;
    }

    /// <summary>
    /// Buttons with an index below the count are lit: 3 lights indexes 0, 1 and 2. A count of 0
    /// lights none, and one beyond the list lights them all.
    /// </summary>
    private void Light(int count)
    {
        foreach (var (index, button) in starButton.Index())
        {
            foreach (var star in button.Node.Children)
            {
                star.Active = index < count;
            }
        }
    }
}

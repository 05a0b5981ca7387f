using Chicane.Game.Services.Review;

namespace Chicane.Content.Services;

/// <summary>The rate-us panel of the highway scene.</summary>
public static class RatePanel
{
    private const int Stars = 5;
    private const float StarSize = 140;

    /// <summary>An inactive node with a <see cref="RateGame"/>, to be put under a canvas.</summary>
    /// <param name="closed">Runs after each of the ways out.</param>
    public static Node Build(Action? closed = null)
    {
        Node[] stars = [.. Enumerable.Range(1, Stars).Select(Star)];
        var accept = Gui.PrimaryButton("Rate", icon: Icons.Star).OnKey(Key.Enter).Inactive();
        var later = Gui.Button("Later").Wide(340).OnKey(Key.Escape).PopsIn().Inactive();
        var question = Gui.Dialog(
            "Enjoying the ride?",
            Gui.Body("Tap a star to rate the game."),
            Gui.Surface(Skin.Rounded, Palette.PanelRim).Sized(940, 220).With(Gui.Row(20, stars).CenteredAt(Anchor.Center, y: 16)),
            Gui.Group("Answers", later.At(Anchor.Left), accept.At(Anchor.Right)).Sized(940, 160));
        var thanks = Gui.Dialog(
            "Thank you!",
            Gui.Icon(Icons.Heart, 240).Pulsing(),
            Gui.PrimaryButton("Continue").OnKey(Key.Enter, Key.Escape).Out(out var done)).Inactive();

        var panel = new RateGame
        {
            starButton = [.. stars.Select(star => star.GetInChildren<Button>())],
            mainPanel = question,
            ThanksForRatingPanel = thanks,
            acceptButton = accept.Get<Button>(),
            LaterButton = later.Get<Button>(),
        };
        foreach (var (index, star) in panel.starButton.Index())
        {
            star.Clicked.Add(() => panel.RateApplication(index + 1));
        }

        panel.acceptButton.Interactable = false;
        accept.OnClick(panel.AcceptRating).OnClick(panel.ShowFeedBack);
        later.OnClick(panel.RateLater + closed);
        done.OnClick((() => panel.CloseWindow(isRated: true)) + closed);
        return Gui.Group("RateUs", question, thanks).With(panel).Inactive();
    }

    // The button's own children are what is lit, so the empty star is the picture of the button itself.
    private static Node Star(int number)
    {
        var star = Gui.Icon(Icons.StarEmpty, StarSize).Named($"Star{number}").With(new Button()).OnKey(Key.Digit0 + number);
        return Gui.Group(
                "Choice",
                star.With(Gui.Icon(Icons.Star, StarSize).PopsIn().Inactive()),
                Gui.KeyCap(Key.Digit0 + number).At(Anchor.Bottom, y: -46))
            .Sized(StarSize);
    }
}

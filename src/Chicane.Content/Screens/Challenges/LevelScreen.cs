/*
 * Builds the level selection: a grid of level buttons with paging arrows and a star total, beside
 * a card for the newest level. Build makes the widgets first and then the HighWayChallengeUISetter
 * that holds references to them, so most clicks reach it through its static instance. The card
 * refreshes itself whenever it is shown. The whole screen is returned inactive.
 */
using Chicane.Content.Roads;
using Chicane.Content.Screens.Home;
using Chicane.Content.Screens.Modes;
using Chicane.Game.HighwayContent.Challenges;
using Chicane.Game.HighwayContent.Challenges.Records;
using Chicane.Game.HighwayContent.Challenges.Screens;
using Chicane.Game.UI.Modes;

namespace Chicane.Content.Screens.Challenges;

/// <summary>
/// The challenges' levels, a page at a time, beside a card of the newest one. It has no ground of its own: it stands in
/// the mode selection, in front of the lit stage, where the mode cards give way to it.
/// </summary>
public static class LevelScreen
{
    /// <summary>
    /// Columns times rows fixes how many buttons are built, here 4 × 3 = 12.
    /// </summary>
    private const int Columns = 4;
    private const int Rows = 3;

    /// <summary>
    /// Read only inside click handlers, as the buttons are made before the rules exist. A click
    /// without an instance would throw.
    /// </summary>
    private static HighWayChallengeUISetter Rules => HighWayChallengeUISetter.instance!;

    public static Node Build()
    {
        // Gathered into an array because the nodes are used twice, in the grid and in the rules'
        // Buttons. A lazy query would build a second set of buttons, and the rules would then
        // steer ones that are not on screen.
        Node[] buttons = [.. Enumerable.Range(0, Columns * Rows).Select(_ => Level())];
        var stars = Gui.Chip(Icons.Star, "", width: 400).Out(out Label total);
        var levels = Gui.Panel(
            null,
            1080,
            Gui.Group("Page", Gui.Grid(Columns, LevelButton.Size, 30, buttons).At(Anchor.Top, y: -8).Scaled(1.12f))
                .Sized(900, 600),
            Gui.Group(
                "Paging",
                Arrow(Icons.ChevronLeft, forward: false).At(Anchor.Left).Out(out var left),
                stars.At(Anchor.Center),
                Arrow(Icons.ChevronRight, forward: true).At(Anchor.Right).Out(out var right)).Sized(860, 104));
        var rules = new HighWayChallengeUISetter
        {
            Buttons = [.. buttons.Select(button => button.Get<ArcadeUiObject>())],
            leftbutton = left,
            rightbutton = right,
            totalStarsText = total,
            NO_AD_Avaliable = Gui.Toast("No video available", Icons.NoInternet).Inactive(),
        };
        return Gui.Group(
                "ChallengeScreen",
                MenuRing.Title("Challenges"),
                levels.CenteredAt(Anchor.Center, -340, -70).SlidesIn(-300, 0),
                Newest().CenteredAt(Anchor.Center, 570, -70).SlidesIn(300, 0),
                Gui.BackButton(rules.BackButton),
                rules.NO_AD_Avaliable)
            .With(rules)
            .Inactive();
    }

    /// <summary>
    /// The unlock button is made after the level button because its click passes on that level's
    /// parts. It is then stored in those parts, so the rules can reach it from the level.
    /// </summary>
    private static Node Level()
    {
        var level = LevelButton.Build(button => Rules.PlayThisChallenge(button)).Out(out ArcadeUiObject parts);
        var unlock = Gui.IconButton(Icons.VideoAd, () => Rules.RewardButton(parts), Tone.Bonus, 72)
            .Named("Unlock")
            .CenteredAt(Anchor.BottomRight, -22, 26);
        parts.LevelRewardedBtn = unlock.Get<Button>();
        return level.With(unlock);
    }

    /// <summary>
    /// The direction is fixed for each arrow and decides what it passes to the rules, its name and
    /// its keys.
    /// </summary>
    private static Node Arrow(Sprite icon, bool forward) => Gui
        .IconButton(icon, () => Rules.EnableDisablebuttons(forward), size: 104)
        .Named(forward ? "Next page" : "Previous page")
        .Wide(150)
        .OnKey(forward ? [Key.Right, Key.D] : [Key.Left, Key.A]);

    /// <summary>Shows where the player has got to, and is the way in for the keyboard.</summary>
    private static Node Newest()
    {
        // The picture, the icon and the texts start empty and are filled each time the card is
        // shown, since the frontier can move between visits. The Play button reads the frontier
        // again when it is clicked.
        var place = new Image { Fit = ImageFit.Cover, BlocksClicks = false };
        var card = Gui.Panel(
            null,
            660,
            Gui.Heading("", 64).Out(out Label title),
            Gui.Well(548, 290, new Node("Place").With(place).Fill(10))
                .With(Gui.Icon(null, 140).CenteredAt(Anchor.BottomLeft, 40, 30).Rocking().Out(out Image icon)),
            Gui.Group("Goal", Gui.Body("", 40).Fill().Out(out Label sentence)).Sized(548, 140),
            Gui.PrimaryButton("Play", () => Rules.PlayChallengeRightNow(ChallengeLevels.Frontier), Icons.Play).OnKey(Key.Enter));
        sentence.Translates = false;
        return card.WhenShown(() =>
        {
            var goal = ChallengeGoal.OfLevel(ChallengeLevels.Frontier);
            title.SetFormat("Level {0}", ChallengeLevels.Frontier);
            place.Sprite = Sprite.From(RoadPictures.Of(goal.Record.EnvirornmentToSpawnIn));
            (icon.Sprite, sentence.Text) = (GoalLooks.Icon[goal.Type], goal.Sentence());
        });
    }
}

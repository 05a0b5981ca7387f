using Chicane.Content.Effects;
using Chicane.Content.Screens.Garage;
using Chicane.Content.Sounds;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Progression.Garage;
using Chicane.Game.Race.Ranking;
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Audio.Triggers;
using Chicane.Game.UI.Hud;
using Chicane.Game.UI.Results;

namespace Chicane.Content.Screens.Race;

/// <summary>
/// The results: place and stars over the player's car at the left; the table, rewards and ways on at the right.
/// </summary>
internal sealed class ResultsScreen
{
    private const float PanelWidth = 980;

    private readonly UpgradePanelUI _proposal;
    private readonly UpgradePanelUI _demand;

    public ResultsScreen(RaceHud hud, SceneInvoker invoker)
    {
        var rays = Gui.Rays(640, Palette.Coin).CenteredAt(Anchor.Top, y: -130);
        var stars = Gui.Stars(out var lit, size: 130).At(Anchor.Top, y: -230).Inactive();
        var background = Gui.Group("Background", rays);
        var verdict = Gui.Group(
            "Verdict", background, Gui.Announcement("", 210).Wide(700).At(Anchor.Top, y: 20).Out(out Label place), stars)
            .Between(new Vector2(0, 0), new Vector2(0.46f, 0.97f));

        ResultRow[] rows = [.. Enumerable.Range(1, 5).Select(number => Row(number, hud.Map.Portraits))];
        // The place is written in the colours of the verdict: a fifth in the gold of a first read as a win.
        var won = Title("Level complete", Tone.Confirm).WhenShown(() => Gui.Announces(place, null));
        var lost = Title("Level failed", Tone.Danger).WhenShown(() => Gui.Announces(place, RaceNotices.LostTone)).Inactive();
        Node[] offers = [Offer(2), Offer(3).Inactive(), Offer(4).Inactive()];
        // Its key is its caption's: a lost race offers it beside the skip, which takes the video key.
        var doubler = Gui.AdButton("More", () => Panel!.DoubleReward()).Sized(280, 100).OnKey(Key.M).With(offers);
        var coinChip = Reward(Icons.Coin, 130, out var coins);
        var diamondChip = Reward(Icons.Diamond, 80, out var diamonds);
        var cardChip = Reward(Icons.Card, 80, out var cards);
        var unpaid = new LeavesOutUnpaid(
            (coinChip, () => Panel!.TotalCoins), (diamondChip, () => Panel!.TotalDiamonds), (cardChip, () => Panel!.TotalCards));
        var rewards = Gui.Surface(Skin.Strip).Named("Rewards").With(new Row { Spacing = 6 }).High(124)
            .Out(out Image rewardsGround)
            .With(coinChip, diamondChip, cardChip, doubler)
            .With(unpaid);
        var table = Gui.Panel(null, PanelWidth, Gui.Gap(20), Gui.Column(6, rows.Select(row => row.Node)).FillWidth(), rewards)
            .With(won, lost)
            .At(Anchor.Right, -Gui.Margin, 60)
            .SlidesIn(1100, 0);

        var next = Gui.PrimaryButton("Next", Next, Icons.Play).OnKey(Key.Enter);
        var replay = Gui.IconButton(Icons.Restart, () => Panel!.Restart()).Named("Replay").OnKey(Key.R);
        var retry = Gui.PrimaryButton("Retry", () => Panel!.Restart(), Icons.Restart).OnKey(Key.Enter).Inactive();
        var skip = Gui.AdButton("Skip level", () => RankManager.instance.SkipLevel()).Wide(380).OnKey(Key.V).Inactive();
        var buttons = Gui.Row(
            18,
            Gui.IconButton(Icons.Home, () => Panel!.LoadHomeScene()).Named("Home").OnKey(Key.Escape),
            Gui.IconButton(Icons.Leaderboard, () => Selection!.OpenChallengeSelectionScreen()).Named("Levels").OnKey(Key.L),
            replay,
            skip,
            next,
            retry).At(Anchor.BottomRight, -Gui.Margin - 20, 34).SlidesIn(0, -220).Inactive();

        var confetti = Fx.ScreenConfetti().At(Anchor.Bottom, -480).Sized(0);
        var celebration = Fx.ScreenConfetti().At(Anchor.Bottom, 400).Sized(0).Inactive();
        _proposal = UpgradePrompt.Build(GoToGarage, () => Panel!.ContinueOnUpgradePrompt());
        _demand = UpgradePrompt.Build(GoToGarageToBuy, decline: null);
        var data = ScriptableObjectReferences.Instance;
        // The paper falls behind the table and the buttons: over them it hides the coins and the control under it.
        var root = Gui.Group("LevelCompleted", verdict, confetti, celebration, table, buttons, _proposal.Node, _demand.Node)
            .With(new LiveStanding { Rows = rows })
            .Inactive();
        Panel = root.Add(new Level_Complete
        {
            playerJourneyRef = data.PlayerJourney,
            progressionLoopRef = data.ProgressionLoop,
            SceneInvoker = invoker,
            PositionField = rows,
            YouCompletedText = place,
            StarsController = stars.Add(new StarRatingDisplay
            {
                Stars = Sounding(lit),
                Enabled = false,
                AllLit = () => PlayTheAudioBeach.Instance.LevelComplete_UnlockedSound(),
            }),
            CompleteLayout = [won, next, replay, confetti, rays],
            FailLayout = [lost, retry, skip],
            scoreBg = rewardsGround,
            scoregreybg = Skin.Well,
            TutorialCanvas = hud.Tutorial,
            ScreenCanvasParticlesCanvas = hud.EffectsCanvas,
            buttons = buttons,
            LeveLCompleteBg = background,
            CoinsText = coins,
            CardsText = cards,
            DiamondsText = diamonds,
            DoubleCoins_Button = doubler,
            Sprites = offers,
            RewardedAd_Particles = celebration,
        });
        Selection = new TrackSelectionInGameUI
        {
            NotEnoughCoinsPanel = hud.NotEnoughCoins,
            PurchaseSuccessfullPanel = hud.Purchased,
        };
        Root = Gui.Screen("Results", 40, Panel.Node, new Node("TrackSelection").With(Selection));
    }

    public Node Root { get; }
    public Level_Complete Panel { get; }
    public TrackSelectionInGameUI Selection { get; }

    private static Node Title(string text, Tone tone) =>
        Gui.Ribbon(text, 760, tone).CenteredAt(Anchor.Top, y: -4).OutsideLayout();

    /// <summary>
    /// Each star chimes a note higher than the last as it lights. The chimes are interface sounds, so the results' fade
    /// of the music and silencing of the effects leave them heard.
    /// </summary>
    private static Node[] Sounding(Node[] stars)
    {
        stars[0].WhenShown(() => PlayTheAudioBeach.Instance.PlayStarOneSoundEffect());
        stars[1].WhenShown(() => PlayTheAudioBeach.Instance.PlayStarTwoSoundEffect());
        stars[2].With(new StarSound { Star_Sound = true });
        return stars;
    }

    /// <summary>What the rewards will have been multiplied by after one more video.</summary>
    private static Node Offer(int times)
    {
        var badge = Gui.Badge($"x{times}").CenteredAt(Anchor.TopRight, -4, 8).Out(out Label label);
        label.Translates = false;
        return badge;
    }

    private static ResultRow Row(int number, GamePlayCharacterMapSpritesLoader portraits)
    {
        Sprite[] medals = [Icons.MedalGold, Icons.MedalSilver, Icons.MedalBronze];
        var numeral = Gui.Number($"{number}", 46).CenteredAt(Anchor.Left, 60);
        var medal = number <= medals.Length ? Gui.Icon(medals[number - 1], 72).CenteredAt(Anchor.Left, 60).Inactive() : null;
        var highlight = Gui.Surface(Skin.Gloss, Palette.Secondary).Fill(2).Inactive();
        var racing = Gui.Text("Racing...", 30).Tinted(Palette.SoftText).At(Anchor.Right, -30).Inactive();
        var gap = Gui.Number("", 38).Aligned(Anchor.Right).Fill(620, 0, 30, 0).Out(out Label behind);
        behind.Translates = false;
        behind.Capitals = false;
        var eliminated = Gui.Heading("Out", 38).Tinted(Palette.Danger).Aligned(Anchor.Right).Fill(620, 0, 30, 0).Inactive();
        var row = Gui.Surface(Skin.Strip).Named("Place" + number).High(80).With(
            highlight,
            numeral,
            Gui.Icon(null, 84).At(Anchor.BottomLeft, 116, 3).Out(out Image portrait).Inactive(),
            Gui.Heading("", 44).Aligned(Anchor.Left).Fill(220, 0, 250, 0).Out(out Label name),
            racing,
            gap,
            eliminated);
        if (medal is not null)
        {
            row.With(medal);
        }

        return row.Add(new ResultRow
        {
            Name = name,
            Portrait = portrait,
            Racing = racing,
            Medal = medal,
            Numeral = numeral,
            Gap = behind,
            Out = eliminated,
            Highlight = highlight,
            PortraitOf = portraits.PortraitOf,
        });
    }

    private static Node Reward(Sprite icon, float width, out Label amount)
    {
        var reward = Gui.Row(4, Gui.Icon(icon, 76), Gui.Number("0", 46).Aligned(Anchor.Left).Wide(width).Out(out amount));
        amount.Translates = false;
        amount.Capitals = false;
        return reward;
    }

    /// <summary>
    /// Shows a reward only if the place pays some of it. It goes by what the screen has paid, not by the figure on show,
    /// which counts up from 0 after each video.
    /// </summary>
    private sealed class LeavesOutUnpaid(params (Node Chip, Func<int> Paid)[] rewards) : Component
    {
        protected override void OnLateFrame()
        {
            foreach (var (chip, paid) in rewards)
            {
                chip.Active = paid() != 0;
            }
        }
    }

    private void Next()
    {
        // Drops the demand for a better car if that car has been bought since.
        Panel.GoToGarageOnForceUpgradePrompt();
        var loop = Panel.progressionLoopRef;
        if (loop is { promptUpgrade: false, forceUpgrade: false } || Panel.playerJourneyRef.GetBestIntendedCarTag() is not { } car)
        {
            Panel.LevelCompletedNextHandler();
            return;
        }

        // A player who cannot pay yet has to be let on to earn the rest.
        int price = ScriptableObjectReferences.Instance.CarsDatabaseScriptable.GetCarDetails(car).PriceInCoins;
        var prompt = loop.forceUpgrade && SessionManager.Progress.PlayerTotalCoins >= price ? _demand : _proposal;
        prompt.Initialize(car);
        prompt.Node.Active = true;
    }

    private void GoToGarageToBuy()
    {
        UpgradePanelUI.SetShouldShowCarBuyTutorialToTrue();
        GoToGarage();
    }

    private void GoToGarage()
    {
        Panel.GoToGarageOnUpgradePrompt();
        Panel.LoadHomeSceneAndSkipAds();
    }
}

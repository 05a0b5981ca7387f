/*
 * Checks the rules of a race and of the screens around it: pace, ranking, rewards, results, the
 * NOS bar, name tags, pausing and loading faults. Tests that need the whole game run in Fresh.Game
 * and begin with OnTheGrid, which boots, goes home and enters a race; simpler rules are called
 * directly or run in Fresh.World. From the grid a test reaches the running race through shared
 * entry points such as RankManager.instance, InGameUI.Instance and Prefs, and calls UntilGo first
 * if the race must have started. The results panel starts hidden, so its node is activated before
 * anything on it is expected to show or be clicked.
 */
using Chicane.Content;
using Chicane.Content.Tracks;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Progression.Cars;
using Chicane.Game.Progression.Garage;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Finish;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Props;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Tracks;
using Chicane.Game.Race.Waypoints;
using Chicane.Game.Tests.Support;
using Chicane.Game.UI.Effects;
using Chicane.Game.UI.Hud;
using Chicane.Game.UI.Results;
using Chicane.Game.UI.Ring;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.Race;

public sealed class RaceRulesTests
{
    [Fact]
    public void TheRubberBandStepsTowardsThePlayersPaceAndShiftsOverTheRace()
    {
        var stats = ContentFiles.Json<AIDifficultyDatabase>("data/difficulty.json").difficultyLevels[0] with
        {
            minDynamicSpeedPercentage = 70,
            maxDynamicSpeedPercentage = 110,
            maxDynamicSpeedDecreasePercentage = 10,
            maxDynamicSpeedIncreasePercentage = 4,
            addedSpeedPercentageOnStart = 10,
            addedSpeedPercentageOnMid = 0,
            addedSpeedPercentageOnFinish = -5,
        };
        (float Own, float Player, float Next)[] steps =
            [(100, 75, 90), (80, 75, 75), (75, 0, 70), (100, 180, 104), (108, 180, 110)];
        // Each step moves from the car's own pace towards the player's, then is held to the
        // limits. From 100 towards 75 it may drop by 10, to 90; 80 reaches 75 outright; 75 towards
        // 0 stops at the floor of 70. Upwards, 100 gains 4, and 108 would pass the ceiling and
        // stays at 110.
        Assert.All(steps, step => Assert.Equal(step.Next, AIDifficulty.Follow(stats, step.Own, step.Player)));
        // The added speed is blended between start, middle and finish: a quarter in is halfway
        // from 10 to 0, so 5, and three quarters in is halfway from 0 to -5, so -2.5. Progress
        // beyond 1, as 1.4 here, keeps the finish value.
        Assert.Equal([5, -2.5f, -5], new[] { 0.25f, 0.75f, 1.4f }.Select(progress => AIDifficulty.AddedAt(stats, progress)));
    }

    [Fact]
    public void OnlyTheNewestLevelUnlocksAnother() => Fresh.World(_ =>
    {
        // Level 2 lies below the highest reached, 4, so winning it opens nothing. With level 4
        // current, the next one is opened and 5 is stored under a key that ends in the track's
        // name.
        var levels = new ArcadeLevels("Snow") { Current = 2, Highest = 4 };
        Assert.False(levels.UnlockNext());
        levels.Current = 4;
        Assert.True(levels.UnlockNext());
        Assert.Equal(5, Prefs.GetInt("arcademaxlevelSnow"));
    });

    [Fact]
    public void ALentCarIsRacedOnceAndAHighLevelHasThreeLaps() => Fresh.Game(player =>
    {
        // The loan is set up at home, before the race is entered, because entering uses it up:
        // afterwards the selection is back on newcar1 and the trial flag is cleared, though the
        // car on the grid is still newcar9.
        OnTheGrid(player, level: 11, beforeEntering: () =>
        {
            SessionManager.Progress.PlayerSelectedCar = "newcar9";
            Prefs.SetFlag("newcar9Trial");
        });

        Assert.Equal("newcar9", RaceBot.Car.Node.Get<CarPhysicalStuff_References>().MyTag);
        Assert.Equal("newcar1", SessionManager.Progress.PlayerSelectedCar);
        Assert.False(Prefs.GetFlag("newcar9Trial"));
        Assert.Equal(3, RaceInformation.Instance.MaximumLaps);
        Assert.Equal(4, OpponentsCharacterSpawner.CharactersOpponents.DistinctBy(driver => driver.Name).Count());
        // The player starts behind all four opponents.
        Assert.Equal("5/5", RankManager.instance.playerpositionstring);
    });

    [Theory]
    [InlineData(TrackType.Beach, false)]
    [InlineData(TrackType.Snow, true)]
    public void SnowFallsOnTheSnowTrackAlone(TrackType track, bool snows) => Fresh.Game(player =>
    {
        OnTheGrid(player, track: track);
        player.Wait(1);
        var snowfall = RaceInformation.Instance.snowParticles!;
        // Checks the particles as well as the node, so a snowfall that is switched on but emits
        // nothing fails too.
        Assert.Equal((snows, snows), (snowfall.IsActiveInScene, snowfall.Get<ParticleEmitter>().Particles.Length > 0));
    });

    [Fact]
    public void APlaceIsNeverGivenTwice() => Fresh.Game(player =>
    {
        OnTheGrid(player, level: 5);
        var ranking = RankManager.instance;
        // The player's car is last on the grid, so it goes out first and takes fifth place.
        ranking.EliminateLastVehicle();
        player.Frames(3);

        // The wreck rolls past the cars that are still racing.
        RaceBot.Car.Node.Position += TrackLayout.Start.Rotation * new Vector3(0, 0, 45);
        player.Frames(3);
        ranking.EliminateLastVehicle();
        player.Frames(3);

        // Eliminated racers count as having completed the race, so exactly the two settled places
        // are left. Had the wreck's new position been ranked again, one place would appear twice
        // or another in its stead.
        var places = ranking.AllRacersInfoDictionary.Values.Where(result => result.HasCompletedRace)
            .Select(result => result.Position);
        Assert.Equal([RacePosition.Fourth, RacePosition.Fifth], places.Order());
    });

    [Fact]
    public void ADoublingPaysWhatWasShownEvenAfterTheJourneyHasMovedOn() => Fresh.Game(player =>
    {
        OnTheGrid(player);
        var results = RankManager.instance.Level_CompleteRef;
        results.SetCoinsEarnedText(RacePosition.First);
        int shown = results.TotalCoins;
        // Moves the journey on until first place pays a different sum. If the payout were looked
        // up again rather than kept from what was shown, the amounts would now differ and the last
        // assertion would fail.
        while (results.playerJourneyRef.GetCurrentTierRewards(RacePosition.First)!.coins == shown)
        {
            results.playerJourneyRef.MoveToNextJourneyNode();
        }

        int before = SessionManager.Progress.PlayerTotalCoins;
        results.Node.Active = true;
        results.GiveTheRewards();
        Assert.Equal(before + shown, SessionManager.Progress.PlayerTotalCoins);
    });

    [Fact]
    public void ATierWithoutThePlaceShowsAndStoresNoRewardAndOffersNoDoubling() => Fresh.Game(player =>
    {
        OnTheGrid(player);
        var results = RankManager.instance.Level_CompleteRef;
        var journey = results.playerJourneyRef;
        // The pointer holds a node's own nodeIndex, not its position in the array, so the position
        // has to be searched for before the entry can be replaced.
        int at = Array.FindIndex(journey.playerJourneyNodes, node => node.nodeIndex == journey.currentPointer);
        journey.playerJourneyNodes[at] = journey.playerJourneyNodes[at] with { rewardTier = "Unauthored" };
        // A value set beforehand shows whether the panel writes the key: it has to be still 4
        // after a place without a reward.
        Prefs.SetInt("DoubleCoins", 4);
        string shown = results.CoinsText.Text;

        results.SetCoinsEarnedText(RacePosition.First);
        Assert.False(results.DoubleCoins_Button.Active);
        Assert.Equal(4, Prefs.GetInt("DoubleCoins"));
        Assert.Equal(shown, results.CoinsText.Text);
        Assert.Equal(0, results.TotalCoins + results.TotalCards + results.TotalDiamonds);

        int coins = SessionManager.Progress.PlayerTotalCoins;
        results.Node.Active = true;
        // Giving the rewards has to be harmless here as well: with nothing stored from the missing
        // tier, the player's coins stay as they were.
        results.GiveTheRewards();
        Assert.Equal(coins, SessionManager.Progress.PlayerTotalCoins);
    });

    [Theory]
    [InlineData(RacePosition.Third, false)]
    [InlineData(RacePosition.Fourth, true)]
    [InlineData(RacePosition.Fifth, true)]
    public void ALostRaceLeadsOnlyBackButStillOffersToDoubleWhatItsPlacePays(RacePosition place, bool lost) => Fresh.Game(player =>
    {
        OnTheGrid(player);
        // Settles the player's place without driving the race. Third still counts as won and leads
        // to Next, while fourth and fifth lead to Retry.
        var results = Finish(place);
        (results.Node.Active, results.buttons.Active) = (true, true);
        player.Wait(1.5f);

        Assert.Equal((!lost, lost), (player.CanClick("Next"), player.CanClick("Retry")));
        // The headline is blue for a loss and gold otherwise. A label without a bottom colour
        // counts as not blue.
        Assert.Equal(lost, IsCool(results.YouCompletedText.BottomColor));
        Assert.True(results.DoubleCoins_Button.IsActiveInScene);
        // The stored number is the finishing place, which shows that the offer to double belongs
        // to this result.
        Assert.Equal((int)place, Prefs.GetInt("DoubleCoins"));
        Assert.True(results.TotalCoins > 0);
    });

    [Theory]
    [InlineData(RacePosition.First)]
    [InlineData(RacePosition.Fifth)]
    public void OnlyTheRewardsThatThePlacePaysShowAndTheyStayThroughADoubling(RacePosition place) => Fresh.Game(player =>
    {
        OnTheGrid(player);
        var results = Finish(place);
        results.Node.Active = true;
        var paid = results.playerJourneyRef.GetCurrentTierRewards(place)!;
        // Taken from the reward table, so the rows follow whatever the tier pays; an amount of
        // zero means that its row stays hidden.
        bool[] expected = [paid.coins != 0, paid.gems != 0, paid.cards != 0];
        Label[] amounts = [results.CoinsText, results.DiamondsText, results.CardsText];
        bool[] Shown() => [.. amounts.Select(amount => amount.Node.IsActiveInScene)];

        player.Frames(2);
        Assert.Equal(expected, Shown());
        results.GiveTheRewards();
        // Looks on every frame for a second and a half, because a row that flickers on or off
        // while the amounts count up would be missed by one look at the end.
        for (var frame = 0; frame < 1.5f * Player.FramesPerSecond; frame++)
        {
            player.Frames();
            Assert.Equal(expected, Shown());
        }

        // The table pays coins for every place, and the podium's first step something of each kind.
        Assert.Equal(place == RacePosition.First ? [true, true, true] : [true, false, false], expected);
    });

    [Fact]
    public void AnOlderResultsPanelDestroyedLateLeavesTheNewerOneInPlace() => Fresh.Game(player =>
    {
        OnTheGrid(player);
        var older = RankManager.instance.Level_CompleteRef;
        // The panel registers itself as the shared instance once its node is active, which the
        // next assertion confirms before a second panel is made.
        older.Node.Active = true;
        player.Wait(0.1f);
        Assert.Same(older, Level_Complete.instance);

        // The second panel borrows every widget and reference of the first, so it can start up
        // without a layout of its own.
        var newer = new Level_Complete
        {
            CoinsText = older.CoinsText,
            CardsText = older.CardsText,
            DiamondsText = older.DiamondsText,
            DoubleCoins_Button = older.DoubleCoins_Button,
            Sprites = older.Sprites,
            RewardedAd_Particles = older.RewardedAd_Particles,
            playerJourneyRef = older.playerJourneyRef,
            progressionLoopRef = older.progressionLoopRef,
            SceneInvoker = older.SceneInvoker,
            PositionField = older.PositionField,
            YouCompletedText = older.YouCompletedText,
            StarsController = older.StarsController,
            CompleteLayout = older.CompleteLayout,
            FailLayout = older.FailLayout,
            scoreBg = older.scoreBg,
            scoregreybg = older.scoregreybg,
            TutorialCanvas = older.TutorialCanvas,
            ScreenCanvasParticlesCanvas = older.ScreenCanvasParticlesCanvas,
            buttons = older.buttons,
            LeveLCompleteBg = older.LeveLCompleteBg,
        };
        var twin = new Node("Twin").With(newer).Spawn();
        player.Wait(0.1f);
        // The newer panel holds the shared instance by now. The older one may clear it on being
        // destroyed only if it is still its own.
        older.Node.Destroy();
        player.Wait(0.1f);
        Assert.Same(newer, Level_Complete.instance);

        // Destroying the panel that does hold the instance has to clear it, or later code would
        // reach a dead panel.
        twin.Destroy();
        player.Wait(0.1f);
        Assert.Null(Level_Complete.instance);
    });

    [Fact]
    public void OpenPlacesShowWhoIsStillRacingAndSettledOnesTheirGapToTheWinnerAndMedal() => Fresh.Game(player =>
    {
        OnTheGrid(player);
        var ranking = RankManager.instance;
        var results = ranking.Level_CompleteRef;
        results.Node.Active = true;
        player.Frames(2);
        var (winner, second) = (ranking.sortedPlayer[0].CarObject, ranking.sortedPlayer[1].CarObject);
        // The winner's time is the mark that later gaps are measured from. The 2.5 s waited before
        // the second car settles is what shows as "+2.5s".
        Settle(winner, RacePosition.First);
        player.Wait(2.5f);
        Settle(second, RacePosition.Second);
        player.Frames(2);

        var rows = results.PositionField;
        // Each tuple reads settled, still-racing sign, gap text, medal, numeral. The winner's gap
        // is empty, as there is nobody to measure it from.
        Assert.Equal(
            [(true, false, "", true, false), (true, false, "+2.5s", true, false)],
            rows.Take(2).Select(row => (row.Settled, row.Racing.Active, row.Gap.Text, row.Medal!.Active, row.Numeral!.Active)));
        // The third row has no medal while its place is open, and shows its numeral instead.
        Assert.Equal([false, true], [rows[2].Medal!.Active, rows[2].Numeral!.Active]);
        string[] racing = [.. ranking.sortedPlayer.Select(racer => racer.CarObject).Except([winner, second])
            .Select(car => ranking.AllRacersInfoDictionary[car].NameOfPlayer)];
        // Both sides are sorted because the test asks who is listed in the open rows, not in what
        // order; the cars can still change places among themselves.
        Assert.Equal(racing.Order(), rows.Skip(2).Select(row => row.Name.Text).Order());
        Assert.All(rows.Skip(2), row => Assert.True(!row.Settled && row.Racing.Active && row.Portrait.Node.Active));

        // Does for one car what the ranking does at the line: it records the place and completion
        // first, then tells the panel, which is handed that result.
        void Settle(Node car, RacePosition place)
        {
            var result = ranking.AllRacersInfoDictionary[car];
            (result.Position, result.HasCompletedRace) = (place, true);
            results.SetPlayerRanksUI(car, result);
        }
    });

    [Theory]
    [InlineData(false, 50000, true)]
    [InlineData(true, 0, true)]
    [InlineData(true, 50000, false)]
    public void NextProposesABetterCarAndInsistsOnlyOnOneThatCanBePaidFor(bool forced, int coins, bool mayGoOn) => Fresh.Game(player =>
    {
        OnTheGrid(player);
        var results = RankManager.instance.Level_CompleteRef;
        // The player owns and drives newcar1, so the journey is moved on until it recommends
        // another car; until then there is nothing to propose.
        while (results.playerJourneyRef.GetBestIntendedCarTag() == "newcar1")
        {
            results.playerJourneyRef.MoveToNextJourneyNode();
        }

        SessionManager.Progress.PlayerTotalCoins = coins;
        (results.progressionLoopRef.forceUpgrade, results.progressionLoopRef.promptUpgrade) = (forced, !forced);
        (results.Node.Active, results.buttons.Active) = (true, true);
        player.Click("Next");
        player.UntilCanClick("Buy");
        // Later is missing in one case alone, when the upgrade is forced and the 50000 coins can
        // pay for it. A forced upgrade with no coins still lets the player go on, so nobody gets
        // stuck.
        Assert.Equal(mayGoOn, player.CanClick("Later"));

        player.Click("Buy");
        player.UntilHome();
        player.UntilOnPanel(MenuDragPanelSwitcher.Garage);
        Assert.False(results.progressionLoopRef.promptUpgrade);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALevelPickedOnTheResultsIsReachedAsNextReachesIt(bool inALentCar) => Fresh.Game(player =>
    {
        OnTheGrid(player, level: 2);
        // Set after the race was entered, so the flag is still up when a level is picked on the
        // results.
        Prefs.SetFlag(Trials.CarTrialKey, inALentCar);
        var results = RankManager.instance.Level_CompleteRef;
        (results.Node.Active, results.buttons.Active) = (true, true);
        player.Click("Levels");
        player.Click("1");
        if (inALentCar)
        {
            player.UntilHome();
        }
        else
        {
            player.Until("the powers are offered", () => InGameUI.Instance.PowerUpPanel!.IsActiveInScene);
        }

        // In a lent car the player is sent home and the chosen level stays 2. Otherwise the picked
        // level 1 is taken and its race opens up to the offer of powers.
        Assert.Equal(inALentCar ? 2 : 1, ArcadeLevels.Chosen.Current);
    });

    [Fact]
    public void TheNosBarUnlocksHoldsItsLevelInAPauseAndLocksWhenEmpty() => Fresh.Game(player =>
    {
        OnTheGrid(player);
        player.UntilGo();
        // Switched off so that no shield picker takes part in the run; the frame counts below
        // leave no room for disturbance.
        Scene.FindAll<ShieldPicker>().ForEach(picker => picker.Node.Active = false);
        var bar = Scene.Find<NOS_Checker>()!;
        var key = bar.Press.Node.SelfAndDescendants().Single(node => node.Name == "KeyCap");
        player.Frames();
        Assert.False(bar.Press.Enabled);
        Assert.False(key.IsActiveInScene);

        NOS_Checker.Check_Value = true;
        player.Frames(50);
        Assert.True(key.IsActiveInScene);
        InGameUI.Instance.OpenSettingsPanel();
        player.Frames(30);
        // 50 frames fill half the bar, so it takes about 100 to fill. The 30 frames spent in the
        // settings would have brought it to about 0.8 had it gone on filling.
        Assert.Equal(0.5f, bar.Boost_Value.FillAmount, 0.02f);

        InGameUI.Instance.CloseSettingsPanel();
        // With the 50 frames from before the pause this makes 105, a little over a full bar, so
        // the boost can be used.
        player.Frames(55);
        player.Hold(Key.Up);
        player.Frames(100);
        Assert.True(RaceBot.Car.isBoosting);
        // The boost was still running after 100 frames; 105 more empty the bar. It then locks and
        // lets go of the button although the key is still held down.
        player.Frames(105);
        Assert.True(bar.Lock_NOS.Active);
        Assert.False(bar.Press.pressing);
        // The key cap follows the lock one frame later.
        player.Frames();
        Assert.False(key.IsActiveInScene);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void OnlyAPodiumFinishThrowsPaperAndIsWrittenInGold(int place) => Fresh.Game(player =>
    {
        OnTheGrid(player);
        player.UntilGo();
        // A lap ahead of the rest of the field, with the rivals ahead of the player a lap further on.
        RaceBot.Car.Node.Get<PlayerDistance>().IncreaseLapCounter();
        // The player has gained one lap and each of these rivals gains two, so place - 1 cars are
        // ahead: none for place 1, three for place 4.
        foreach (var car in OpponentsSpawner.SpawnedOpponents.Take(place - 1))
        {
            car.Get<PlayerDistance>().IncreaseLapCounter();
            car.Get<PlayerDistance>().IncreaseLapCounter();
        }

        player.Frames(2);
        // Makes sure that the set-up gave the intended place before the banner is judged by it.
        Assert.Equal(place, RankManager.instance.playerpositionint);
        bool ahead = place <= 3;
        var banner = FinishLine.instance.FinishImageObj;
        banner.Active = true;
        player.Wait(0.5f);

        Assert.True(player.Sees("Finish!"));
        var words = banner.AllInChildren<Label>().Single(label => label.Text == "Finish!");
        Assert.Equal(!ahead, IsCool(words.BottomColor));
        // Inactive emitters are included, since a finish off the podium leaves them switched off.
        // The check that some were found keeps the last assertion from passing on an empty list.
        var paper = banner.AllInChildren<ParticleEmitter>(includeInactive: true);
        Assert.NotEmpty(paper);
        Assert.Equal(ahead, paper.Any(emitter => emitter.Node.IsActiveInScene && emitter.IsPlaying));
    });

    /// <summary>Every rival's name in a pack is drawn whole or not at all, clear of the others and inside the window.</summary>
    [Fact]
    public void RivalsNamesInAPackAreWholeApartAndInTheWindow() => Fresh.Game(player =>
    {
        OnTheGrid(player);
        player.UntilGo();
        // Takes the tags whose canvas is enabled, which leaves out the player's own. The parent of
        // the name is the node that carries the opacity and the outline on screen.
        var tags = Scene.FindAll<TrackPoint>().Where(point => point.Overhead?.Canvas.Enabled == true)
            .Select(point => point.Overhead!.Name.Node.Parent!).ToList();
        var bot = new RaceBot(player);
        var (faults, crowded) = (new List<string>(), 0);
        // The condition never holds, so the bot drives for the full eight seconds and the checks
        // run on each frame of it.
        player.TryUntil(() => false, within: 8, () =>
        {
            bot.Drive();
            var drawn = new List<Area>();
            foreach (var tag in tags)
            {
                float opacity = tag.Get<UiGroup>().Opacity;
                var area = tag.Rect.ScreenArea;
                // A tag has to be fully drawn or fully hidden; a value in between is a fault in
                // itself, and such a tag is left out of the overlap check.
                if (opacity is not (0 or 1))
                {
                    faults.Add($"half clear at {Clock.Time:0.00}");
                }
                else if (opacity == 1)
                {
                    bool inside = area.Min.X >= 0 && area.Min.Y >= 0 && area.Max.X <= Display.Size.X && area.Max.Y <= Display.Size.Y;
                    // Each tag is compared with those drawn before it in the same frame, so every
                    // pair is looked at once.
                    if (!inside || drawn.Any(other => !other.Intersect(area).IsEmpty))
                    {
                        faults.Add($"{(inside ? "over another" : "cut by the edge")} at {Clock.Time:0.00}");
                    }

                    drawn.Add(area);
                }
            }

            // Counts the frames with at least two names in view. Without such a frame the list of
            // faults would be empty for want of a pack, not because names keep apart.
            crowded += drawn.Count >= 2 ? 1 : 0;
        });

        Assert.Empty(faults);
        Assert.True(crowded > 0, "two names or more were seen together");
    });

    [Fact]
    public void ARivalsNameFadesUnderTheMapAndComesBackInTheOpen() => Fresh.Game(player =>
    {
        OnTheGrid(player);
        player.UntilGo();

        // The names keep off the GO word too, which is gone by then.
        player.Wait(1.2f);
        // The first child is used as the map's outline on screen. It slides in from the right, so
        // the test waits below until its left edge is inside the window.
        var map = Scene.FindAll<UiRect>().Single(rect => rect.Node.Name == "Map").Node.Children[0].Rect;
        var rival = Scene.FindAll<TrackPoint>().First(point => point.Overhead?.Canvas.Enabled == true).Overhead!;
        var car = rival.Canvas.Node.FindInParents<CarPhysicalStuff_References>()!.Node;
        var shown = rival.Name.Node.Parent!.Get<UiGroup>();
        var own = RaceBot.Car.Node.GetInChildren<TrackPoint>().Overhead!.Canvas.Node;
        player.Until("the map is in", () => map.ScreenArea.Min.X < Display.Size.X);

        // Nearer than any other racer, so that no other name covers it.
        float OpacityAt(Func<Vector2> screenPoint)
        {
            // The shift is repeated for 20 frames because the camera and the car keep moving;
            // holding the name on the spot that long also lets its fade finish.
            for (var frame = 0; frame < 20; frame++)
            {
                var camera = Camera.Main!;
                var label = rival.Canvas.Node;
                // The name hangs from the car, so the car is moved by the gap between the name and
                // the wanted point, taken 9 units in front of the camera.
                car.Position += camera.ScreenToWorld(new Vector3(screenPoint(), 9)) - label.Position;
                player.Frames();
            }

            return shown.Opacity;
        }

        Assert.Equal(0, OpacityAt(() => map.ScreenArea.Center));
        // Above the player's head, which hides a name that stands on it.
        Assert.Equal(1, OpacityAt(() => Display.Size * new Vector2(0.5f, 0.7f)));

        // The player's own name is not drawn, but a rival's name on the player's helmet would stand on his head.
        Assert.Equal(0, OpacityAt(() => Camera.Main!.WorldToScreen(own.Position).XY + new Vector2(0, 8)));
        // The name's anchor is 20 pixels left of the map here, but the name is wide enough to
        // reach over it, so its whole area counts and not just its middle.
        Assert.Equal(0, OpacityAt(() => map.ScreenArea.At(new Vector2(0, 0.5f)) - new Vector2(20, 0)));

        // Half out of the window at the top, where no panel stands, and back in under it.
        Assert.Equal(0, OpacityAt(() => new Vector2(Display.Size.X * 0.5f, Display.Size.Y - 2)));
        Assert.Equal(1, OpacityAt(() => Display.Size * new Vector2(0.5f, 0.85f)));
    });

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.06f)]
    public void ARivalsNameSweptTowardsTheSpeedChipIsNeverDrawnOverIt(float heightsPerFrame) => Fresh.Game(player =>
    {
        OnTheGrid(player);
        player.UntilGo();
        var chip = Scene.Find<Speedometer>()!.Node.Rect;
        var rival = Scene.FindAll<TrackPoint>().First(point => point.Overhead?.Canvas.Enabled == true).Overhead!;
        var car = rival.Canvas.Node.FindInParents<CarPhysicalStuff_References>()!.Node;
        var tag = rival.Name.Node.Parent!;
        player.Until("the chip is in", () => chip.ScreenArea.Min.Y >= 0, within: 5);

        // Nearer than any other racer, so that no other name covers it.
        float OpacityAt(float x)
        {
            var camera = Camera.Main!;
            // Moves the car so that its name lands at x, level with the chip's middle. One frame
            // follows, not a settling time, so a fade that lags behind a fast name would be seen.
            car.Position += camera.ScreenToWorld(new Vector3(x, chip.ScreenArea.Center.Y, 9)) - rival.Canvas.Node.Position;
            player.Frames();
            return tag.Get<UiGroup>().Opacity;
        }

        // Shown in the open at the chip's height, then swept in and on past the chip's middle.
        var start = chip.ScreenArea.Max.X + (Display.Size.Y * 0.5f);
        // Holds the name in the open long enough to be fully shown, so the sweep starts from a
        // visible name and can't pass with one that was hidden all along.
        for (var frame = 1; frame < 20; frame++)
        {
            OpacityAt(start);
        }

        Assert.Equal(1, OpacityAt(start));
        int drawnOver = 0;
        // The run to the chip's edge is half the window's height: 25 frames at 0.02 and about 8 at
        // 0.06, which leaves the faster name far less time to fade out.
        for (var x = start; x > chip.ScreenArea.Center.X; x -= Display.Size.Y * heightsPerFrame)
        {
            // A name that overlaps the chip is a fault at any opacity above zero, even half faded.
            drawnOver += OpacityAt(x) > 0 && !tag.Rect.ScreenArea.Intersect(chip.ScreenArea).IsEmpty ? 1 : 0;
        }

        Assert.Equal(0, drawnOver);
    });

    [Fact]
    public void PausingHidesTheDrivingControlsUntilTheRaceGoesOn() => Fresh.Game(player =>
    {
        OnTheGrid(player);
        player.UntilGo();
        var hud = InGameUI.Instance;
        // Each pair is one way to stop the race and the way to go on from it: the pause menu, a
        // lost focus and the settings panel. The listed controls have to give way to each of them.
        player.MakeWayForEach(
            ["Left", "Right", "Brake", "NOS", "Power 1", "Power 2"],
            (hud.PauseGame, hud.ResumeTheGame),
            (() => hud.PauseTheGame(focusLost: true), hud.ResumeTheGame),
            (hud.OpenSettingsPanel, hud.CloseSettingsPanel));
    });

    [Fact]
    public void ARaceLeftWhileItsNosBarFillsLeavesTheNextBarEmpty() => Fresh.Game(player =>
    {
        OnTheGrid(player);
        player.UntilGo();
        NOS_Checker.Check_Value = true;
        // Fills the bar about a fifth, so there is something that could be carried over into the
        // next race.
        player.Frames(20);
        var car = RaceBot.Car.Node;
        InGameUI.Instance.PauseGame();
        player.Click("Restart");
        // The restarted race is the same scene by name, so the old car's end is awaited first;
        // otherwise the next wait could be met by the race that is being left.
        player.Until("the race opens again", () => !car.IsAlive);
        player.UntilInScene(SceneKeys.Race);
        Scene.FindAll<ShieldPicker>().ForEach(picker => picker.Node.Active = false);

        player.UntilGo();
        // Longer than a full charge takes, so a bar that had gone on filling by itself would be
        // full and unlocked by now.
        player.Frames(120);

        var bar = Scene.Find<NOS_Checker>()!;
        Assert.Equal((0f, true, false), (bar.Boost_Value.FillAmount, bar.Lock_NOS.Active, bar.Press.Enabled));
    });

    /// <summary>
    /// Compares a paused race with one that was never paused. The two descriptions have to match to
    /// the last digit, so whatever a pause adds to or takes from the simulation shows up as a
    /// difference.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(4f, false)]
    [InlineData(2f, true)]
    public void APauseOfAnyLengthLeavesTheRaceToGoAsItWouldHaveGone(float seconds, bool byLosingFocus) =>
        Assert.Equal(RaceEnd(pause: 0, byLosingFocus: false), RaceEnd(seconds, byLosingFocus));

    /// <summary>
    /// Where every car is after twelve seconds of racing, how full the NOS bar is, and the next number of the game's random
    /// source, with a pause at three seconds unless <paramref name="pause"/> is 0. The bar fills through the pause.
    /// </summary>
    private static string RaceEnd(float pause, bool byLosingFocus)
    {
        var end = "";
        Fresh.Game(player =>
        {
            OnTheGrid(player);
            player.UntilGo();
            var bot = new Fighter(player);
            float start = Clock.Time;
            // Measures race time from the go on the game's clock and lets the bot fight on
            // meanwhile, so both runs take their steps at the same moments of the race.
            void DriveUntil(float seconds) =>
                player.Until($"{seconds} s of the race have passed", () => Clock.Time - start >= seconds, within: 60, bot.Drive);

            DriveUntil(2.5f);
            // Half a second before the pause, so that the bar is partly filled when the race
            // stops.
            NOS_Checker.Check_Value = true;
            DriveUntil(3);
            if (pause > 0)
            {
                player.PauseRace(bot.Drive, pause, () => Assert.True(InGameUI.Instance.ispaused), byLosingFocus);
            }

            DriveUntil(12);
            var cars = OpponentsSpawner.SpawnedOpponents.Append(RaceBot.Car.Node)
                .Select(car => $"{car.Position} {car.Get<Bexil_CarControllerV3>().rigid.Velocity}");
            // The next random number shows whether the same count of draws was made: one extra
            // draw during a pause would shift it even if no car had moved differently yet.
            end = $"{string.Join("; ", cars)}; NOS {Scene.Find<NOS_Checker>()!.Boost_Value.FillAmount}; next {Rng.Game.Next()}";
        });
        return end;
    }

    [Theory]
    [InlineData(Key.H, SceneKeys.Home)]
    [InlineData(Key.R, SceneKeys.Race)]
    public void ThePauseMenuGoesHomeAndRestartsByItsKeys(Key key, string scene) => Fresh.Game(player =>
    {
        OnTheGrid(player);
        player.UntilGo();
        var car = RaceBot.Car.Node;
        InGameUI.Instance.PauseGame();
        player.Frames(30);
        player.Tap(key);
        // Restarting leads back to a scene with the same name, so the old car's end is what proves
        // that the race was left.
        player.Until("the race is left", () => !car.IsAlive);
        player.UntilInScene(scene);
    });

    [Fact]
    public void AThrownDriverFliesInOnePieceAndComesBackToTheSeat() => Fresh.Game(player =>
    {
        OnTheGrid(player);
        var driver = RaceBot.Car.Node.Get<CarPhysicalStuff_References>().ArcadeCharacter!;
        // Kept from before the throw, since the driver may hang elsewhere while he flies;
        // afterwards he has to be back under this very node.
        var seat = driver.Node.Parent!;
        var seatedSize = driver.Node.WorldScale;
        // The second throw starts from what ResetCharacter left behind, so a pose, scale or parent
        // that wasn't restored shows up there.
        for (int throws = 0; throws < 2; throws++)
        {
            driver.ThrowCharacterUpwards(0.1f);
            player.Wait(1);
            Assert.InRange(driver.RootRb.Position.Y - seat.Position.Y, 2, 20);
            Assert.Equal(seatedSize, driver.Node.WorldScale);
            // No limb may be more than 3.5 from the root body, which is how the test tells that
            // the ragdoll holds together in flight.
            Assert.All(
                driver.RagDollRigidbodies, limb => Assert.InRange(Vector3.Distance(limb.Position, driver.RootRb.Position), 0, 3.5f));

            driver.ResetCharacter();
            player.Wait(0.5f);
            Assert.Same(seat, driver.Node.Parent);
            Assert.InRange(Vector3.Distance(driver.RootRb.Node.Position, seat.Position), 0, 0.5f);
        }
    });

    [Fact]
    public void ReversingOffTheGridPutsTheCarBack() => Fresh.Game(player =>
    {
        OnTheGrid(player);
        player.UntilGo();
        player.Hold(Key.Down);
        player.Until("the car is reset", () => RaceBot.Car.resetting, within: 10);
        // Backing over the start line and being put back must not count as a lap.
        Assert.Equal(0, RaceBot.Car.TP.player.CurrentLap);
    });

    [Fact]
    public void TypingShowsALetterAtATimeAndFinishesOnce() => Fresh.World(player =>
    {
        int finished = 0;
        var label = new Label { Text = "Hello" };
        new Node().With(label, new AnimateText { onTypingComplete = [() => finished++] }).Spawn();
        // Eight frames are enough for two letters and too few for the third.
        player.Frames(8);
        Assert.Equal("He", label.ShownText);
        player.Wait(1);
        // The rest of the second runs well past the last letter, so a callback that fired again on
        // later frames would raise the count above 1.
        Assert.Equal(("Hello", 1), (label.ShownText, finished));
    });

    /// <summary>Content of the wrong kind is an authoring fault, told apart from a download that failed.</summary>
    [Theory]
    [InlineData("track", "Failed to find track at the path provided Tracks/Beach/Track9")]
    [InlineData("car", "Failed to get arcade player car at path provided ArcadePlayerCars/Odd")]
    [InlineData("driver", "Failed to get arcade player character at path provided ArcadePlayerCharacters/Odd")]
    [InlineData("rival", "Failed to load opponent car at the path provided ArcadeOpponentsCars/Odd")]
    [InlineData("rival without tactics", "Can't find AI_PowerDecider in opponent's child")]
    public void ContentOfTheWrongKindStopsItsStepWithTheStepsMessage(string step, string message) => Fresh.Game(player =>
    {
        OnTheGrid(player);
        // Each of these entries loads without an error but yields a string, where the step needs
        // something it can place in the scene.
        AssetStore.Catalog.AddAsset("Tracks/Beach/Track9", () => "a sound");
        AssetStore.Catalog.AddAsset(RaceKeys.PlayerCars + "Odd", () => "a sound");
        AssetStore.Catalog.AddAsset(RaceKeys.PlayerDrivers + "Odd", () => "a sound");
        AssetStore.Catalog.AddAsset(RaceKeys.OpponentCars + "Odd", () => "a sound");
        // This one is a proper node and gets further than the others; it fails later, for want of
        // an AI_PowerDecider among its children.
        AssetStore.Catalog.Add(RaceKeys.OpponentCars + "Bare", () => new Node("Bare"));
        var rivals = Scene.Find<OpponentsSpawner>()!;
        var markers = rivals.MapMarkers.Count(marker => marker.Active);
        RaceInformation.Instance.ChangeNumberOfOpponents(9);
        // The request for 9 leaves the number at 4. It is then set to 1, so that the rival cases
        // spawn a single car.
        Assert.Equal(4, RaceInformation.Instance.NumberOfOpponentsToSpawn);
        RaceInformation.Instance.ChangeNumberOfOpponents(1);

        var thrown = player.ExpectException(() =>
        {
            switch (step)
            {
                case "track":
                    TrackSpawner.TheTrackTypeToSpawn = new(TrackType.Beach, 9);
                    Scene.Find<TrackSpawner>()!.SpawnTheTrack();
                    break;
                case "car":
                    SessionManager.Progress.PlayerSelectedCar = "Odd";
                    Scene.Find<PlayerCarSpawner>()!.SpawnThePlayerCar();
                    break;
                case "driver":
                    SessionManager.Progress.PlayerSelectedCharacter = "Odd";
                    Scene.Find<PlayerCharacterSpawner>()!.SpawnPlayerCharacter();
                    break;
                default:
                    rivals.opponentCarArray = [step == "rival" ? "Odd" : "Bare"];
                    rivals.SpawnCarsforThirdRaceTutorial();
                    break;
            }

            // Stays inside the guarded action because a step can fail some frames after it was
            // started.
            player.Frames(3);
        });

        Assert.Equal(message, thrown.Message);
        // A failed rival must leave nothing behind: the list still holds the four from the grid,
        // and no further map marker was switched on.
        Assert.Equal(4, OpponentsSpawner.SpawnedOpponents.Count);
        Assert.Equal(markers, rivals.MapMarkers.Count(marker => marker.Active));
        // The download panel is for content that couldn't be fetched; here it was fetched and is
        // of the wrong kind.
        Assert.False(SceneLoader.Instance.DownloadingFailedPanel.Active);
    });

    /// <summary>Tells the hidden results panel that the player has finished in the place, as the ranking does.</summary>
    private static Level_Complete Finish(RacePosition place)
    {
        var ranking = RankManager.instance;
        // The player's car is found by its tag, as its position in the ranking depends on the race
        // so far.
        var car = ranking.sortedPlayer.First(racer => racer.CarObject.Tag == "Player").CarObject;
        var result = ranking.AllRacersInfoDictionary[car];
        (result.Position, result.HasCompletedRace) = (place, true);
        ranking.Level_CompleteRef.SetPlayerRanksUI(car, result);
        return ranking.Level_CompleteRef;
    }

    /// <summary>Blue rather than the gold of a win.</summary>
    private static bool IsCool(Color? color) => color is { } face && face.B > face.R;

    internal static void OnTheGrid(Player player, int level = 1, Action? beforeEntering = null, TrackType track = TrackType.Beach)
    {
        player.PrepareRace(track, level);
        player.Boot(host => host with { Offline = true });
        player.UntilHome();
        // Runs with the game booted and home open, but before the race reads the selected car and
        // flags; changes made after EnterRace would come too late for the set-up.
        beforeEntering?.Invoke();
        player.EnterRace(track);
    }
}

/*
 * Runs one challenge from its record to its result. InitializeMode picks the goal panel, then sets
 * up the HUD and the road from the record. From then on OnFrame advances the clock, updates the
 * distance bar and asks the goal check whether the run is won, lost or still open. The goal is
 * created once and kept, so all these steps work from the same record and numbers. Pickup, vehicle
 * and ramp callbacks animate the panel between frames, and a flight event tells the manager
 * whether the player is in the air.
 */
using Chicane.Game.Foundation.Session;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Hud;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Road;
using Chicane.Game.HighwayContent.Challenges.Records;
using Chicane.Game.HighwayContent.Challenges.Screens;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.HighwayContent.Pickups;
using Chicane.Game.HighwayContent.Rides;

namespace Chicane.Game.HighwayContent.Challenges.Run;

/// <summary>The challenge mode: sets the road up from a record, follows its goal, and ends the run either way.</summary>
public sealed partial class HighwayChallengeManager : TheHighWayMode
{
    public enum ChallengeStatus
    {
        /// <summary>
        /// Being the first value, this is the default, so a new manager starts in progress without
        /// setting it.
        /// </summary>
        InProgress,
        Completed,
        Failed,
    }

    /// <summary>
    /// Set in OnCreate and null again once this manager is destroyed, so it may be used only while
    /// a challenge scene is alive.
    /// </summary>
    public static HighwayChallengeManager instance { get; private set; } = null!;

    /// <summary>The id of the challenge to play; -1 until a level has been chosen.</summary>
    public static int activeChallenge { get; set; } = -1;

    /// <summary>
    /// Needs an entry for the type of each challenge that can be played, because InitializeMode
    /// looks it up by index and throws on a missing key.
    /// </summary>
    public required Dictionary<HighwayChallengeTypes, ActiveChallengeUI> HighWayChallengeActiveObjectDictionary { get; init; }

    /// <summary>Where the goal is spelled out, besides the HUD's start and pause panels.</summary>
    public required IReadOnlyList<Label> GoalTexts { get; init; }
    public required ChallengeCountdown Countdown { get; init; }
    public required Node BoltIcon { get; init; }
    public required Animator BoltAnimator { get; init; }

    /// <summary>
    /// Set as the last step of InitializeMode; until then OnFrame does nothing, so no check can run
    /// without a panel or its formats.
    /// </summary>
    public bool isInitialized { get; private set; }
    public ChallengeStatus TheChallengeStatus { get; private set; }
    /// <summary>
    /// Null until InitializeMode has run, and so are the members that reach through it, such as
    /// TargetForPcikupAnimations.
    /// </summary>
    public ActiveChallengeUI CurrentActiveChallengeUI { get; private set; } = null!;

    /// <summary>Game seconds.</summary>
    public float timeTillChallengeStarted { get; private set; }

    /// <summary>Fixed when first asked for, since completing the run makes the next challenge the active one.</summary>
    public ChallengeGoal Goal => field ??= new(
        HighwayChallengedDataBase.Instance.GetTheCurrentChallenge(activeChallenge),
        HighWayChallengeUISetter.infintechallengespagescounter);

    /// <summary>
    /// Read through Goal, so it remains the record of this run even after completion has changed
    /// activeChallenge.
    /// </summary>
    public GenericHighWayChallenge CurrentChallenge => Goal.Record;

    public HighwayChallengeTypes CurrentChallengeType => Goal.Type;

    /// <summary>
    /// 75 seconds become the number 115, which the format writes as "01:15". Whole hours are
    /// dropped, so 3600 seconds read "00:00".
    /// </summary>
    public string GetTimeSinceChallengeStarted => ChallengeCountdown.ClockDigits(timeTillChallengeStarted)
        .ToString(ChallengeCountdown.ClockFormat, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Reading this creates the goal, so activeChallenge has to hold a valid id by then.
    /// </summary>
    public override HighwayEnvionmentType? StartEnvironment => CurrentChallenge.EnvirornmentToSpawnIn;

    public override bool PaysForNearMisses => CurrentChallengeType != HighwayChallengeTypes.CollectCoinsWithMagnet;

    public override int PlainNearMisses =>
        CurrentChallengeType == HighwayChallengeTypes.ComboCarsWithinTime ? 0 : base.PlainNearMisses;

    public override Node TargetForPcikupAnimations => CurrentActiveChallengeUI.Node;

    public override bool UsesFlyWord => CurrentChallenge.useflywordforhelicopter;

    public override bool UsesWingWord => CurrentChallenge.usewingwordforhelicopter;

    /// <summary>
    /// Offers the very vehicle whose hits the goal counts; goals that do not depend on one of these
    /// rides get null.
    /// </summary>
    public override SpecialRampVehicles? OfferedVehicle => CurrentChallengeType switch
    {
        HighwayChallengeTypes.DestroyVehiclesWithTank => SpecialRampVehicles.Tank,
        HighwayChallengeTypes.DestroyVehiclesWithSpaceShip => SpecialRampVehicles.SpaceShip,
        HighwayChallengeTypes.DestroyVehiclesWithElectriccar => SpecialRampVehicles.ElectroCar,
        HighwayChallengeTypes.DestroyVehiclesWithBarrageTank => SpecialRampVehicles.BarrageTank,
        _ => null,
    };

    private static HighWayUI Hud => HighWayUI.Instance;

    private static HighwayManager Highway => HighwayManager.instance;

    private static PlayerMovement Player => PlayerMovement.instacne;

    private bool isPlayerFlying { get; set; }

    public override int PackSizeOf(HighWayPickups kind) => kind switch
    {
        HighWayPickups.Coin => CurrentChallenge.coinsPerSegment,
        HighWayPickups.Cards => CurrentChallenge.cardsPerSegment,
        HighWayPickups.Stars => CurrentChallenge.starsPerSegment,
        _ => 0,
    };

    /// <summary>
    /// The panel has to be chosen before PrepareLabels, which writes to its main label.
    /// </summary>
    public override void InitializeMode()
    {
        CurrentActiveChallengeUI = HighWayChallengeActiveObjectDictionary[CurrentChallengeType];
        CurrentActiveChallengeUI.Node.Active = true;
        PrepareLabels();
        SetUpHud();
        SetUpRoad();
        isInitialized = true;
    }

    public override void TheGameHasStarted() => Player.plc.infiniteFuel = Hud.ChallengeGoalPanel.Active = true;

    public override void IncreaseChallengeProgressionValue() => CurrentActiveChallengeUI.Pop();

    /// <summary>
    /// Animates the panel only when the event is of the kind this goal counts. The strings are
    /// compared exactly, capitals included, so a caller must pass "BarageTank" or "Boost" just as
    /// written here. Coins in a helicopter goal qualify only during flight.
    /// </summary>
    public override void CheckwTypeOfAnimationToBePalyed(string kind)
    {
        var countedKind = CurrentChallengeType switch
        {
            HighwayChallengeTypes.DestroyVehiclesWithTank => "tank",
            HighwayChallengeTypes.DestroyVehiclesWithElectriccar => "electriccar",
            HighwayChallengeTypes.DestroyVehiclesWithSpaceShip => "spaceship",
            HighwayChallengeTypes.DestroyVehiclesWithBarrageTank => "BarageTank",
            HighwayChallengeTypes.DestroyVehiclesWithBoost => "Boost",
            HighwayChallengeTypes.DestroyVehicleWithTruckStand => "truckstand",
            HighwayChallengeTypes.CollectCards => "card",
            HighwayChallengeTypes.CollectStars => "star",
            HighwayChallengeTypes.CollectCoinsWithMagnet => "coin",
            HighwayChallengeTypes.CollectCoinsWithHelicopter when isPlayerFlying => "coin",
            _ => null,
        };
        if (kind != countedKind)
        {
            return;
        }

        // Pickups also play the screen animation, while destroyed vehicles only pop the panel.
        if (kind is "card" or "star" or "coin")
        {
            CoinsScreenAnimation.instance?.Play(kind, 0);
        }

        // Changes no count: the checks read the player's counters themselves on each frame.
        IncreaseChallengeProgressionValue();
    }

    public override void CheckLoadingRamp()
    {
        if (CurrentChallengeType == HighwayChallengeTypes.RampJumpChallenge)
        {
            IncreaseChallengeProgressionValue();
            // This is the count that the ramp goal is judged by, so unlike the other callbacks
            // this one moves the progress itself.
            NonTrafficBehaviourSpawner.Instance.RampsTaken++;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        // Paired with the removal in OnDestroy; without that, the event would keep calling a
        // manager that is gone.
        PlayerIsFlying.PlayerStartedFlying += FollowFlight;
    }

    protected override void OnFrame()
    {
        // The distance is measured after this check, so a goal reached in the frame before a pause would otherwise be
        // judged behind the pause menu, and the result panel's buttons, which wait for game time, would never come.
        if (!isInitialized || !HighwayManager.isGameStarted || TheChallengeStatus != ChallengeStatus.InProgress || Hud.ispaused)
        {
            return;
        }

        // Grows only on frames that pass the test above, so time spent paused does not use up the
        // limit.
        timeTillChallengeStarted += Clock.Delta;
        if (Goal.IsTimed)
        {
            // Only updates the display and the ticking sound. Whether time has run out is judged
            // from timeTillChallengeStarted.
            Countdown.Tick();
        }

        if (CurrentChallenge.showDistanceBar)
        {
            // The bar shows the share of its length that has been driven: 3 of 4 kilometres give
            // 0.75.
            Hud.DistanceBar.Get<Slider>().Value = Num.InverseLerp(0, Goal.DistanceBarLength, Highway.distanceKilometers);
        }

        // The goal is judged before the limits, so a target reached on the same frame as the limit
        // is passed still wins. A null answer matches neither case, and the run goes on whatever
        // the clock says.
        switch (CheckForChallengeCompletion())
        {
            case true:
                Complete();
                break;
            case false when HasTooManyHits || CheckAgainstTimeOrDistance():
                SwitchToFailedChallenge();
                break;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PlayerIsFlying.PlayerStartedFlying -= FollowFlight;

        // The car drives on behind the result panel, and what it picks up there has gone into the progress unsaved.
        if (SessionManager.IsLoaded)
        {
            SessionManager.Save();
        }
        // Another manager may have taken the place already, and its reference must not be cleared.
        if (instance == this)
        {
            instance = null!;
        }
    }

    private void FollowFlight(bool isFlying) => isPlayerFlying = isFlying;

    private void SetUpHud()
    {
        Hud.LetsGoTextObject.Active = Hud.FuelObjectOriginal.Active = Hud.BoltObjectOriginal.Active = false;
        Hud.GoalTapToPlayObject.Active = true;
        // A coin goal shows its count on its own panel, so the ordinary coin display is hidden.
        Hud.CoinObjectOriginal.Active = !Goal.CountsCoins;
        Hud.VideoButton.Active = HighWayChallengeUISetter.ChallengeLevelNo == ChallengeLevels.Frontier;
        var sentence = Goal.Sentence();
        foreach (var label in GoalTexts.Append(Hud.GoalTextPausePanel).Append(Hud.GoalTapToPlayText))
        {
            (label.Translates, label.Text) = (false, sentence);
        }

        BoltIcon.Active = CurrentChallengeType == HighwayChallengeTypes.DestroyVehiclesWithBoost;
        Hud.DistanceRemainingObjectOriginal.Active = Goal.HasDistanceLimit;
        Hud.DistanceBar.Active = CurrentChallenge.showDistanceBar;
        // In this mode the bar's slider gets its value from OnFrame, and HighwayMap is switched
        // off.
        Hud.DistanceBar.Get<HighwayMap>().Enabled = false;
        Countdown.Node.Active = Goal.IsTimed;
        if (Goal.IsTimed)
        {
            // Must come before the first Tick, which divides by the total time stored here.
            Countdown.Wind(Goal.timeTarget);
        }
    }

    private void SetUpRoad()
    {
        var (record, obstacles) = (CurrentChallenge, NonTrafficBehaviourSpawner.Instance);
        (obstacles.firstSpawnDistance, obstacles.spawningActive) = (0, record.isSpecialTrafficSpawn);
        SpawnHighwayPickups.Instance.isSpawnAllowed = record.isPickupsSpawn;
        PickupMover.isMovePickups = record.isPickupMoveablle;
        if (record.isPickupsSpawn)
        {
            SpawnHighwayPickups.Instance.InitializePickUps(record.PickupsAllowed);
            // The value is narrowed to a byte, so a record has to keep carWaves between 0 and 255.
            Highway.OverrideCarWaves((byte)record.carWaves, isPriority: false);
        }

        Highway.isTrafficSpawnAllowed = record.isTrafficSpawn;
        // Without special traffic the spawner keeps its former delay and list, which is why
        // spawningActive is set from the same flag above.
        if (record.isSpecialTrafficSpawn)
        {
            obstacles.delayBeforeNextMechanic = record.delayBetweenSpecial;
            obstacles.InitializeTraffic(record.SpecialTrafficAllowed);
        }
    }
}

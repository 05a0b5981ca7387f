using Chicane.Game.Foundation;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Progression.Difficulty;
using Chicane.Game.Progression.Garage;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Race;
using Chicane.Game.Race.Modes;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Start;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Hud;

namespace Chicane.Game.UI.Results;

/// <summary>
/// The results of a race, and the ways on from them. It is filled while still hidden; opponents who finish later are added
/// while it is up.
/// </summary>
public sealed partial class Level_Complete : Component
{
    private const float MusicFadeSeconds = 3;

    private Tween? _musicFade;
    private (float Music, float Sounds) _volumes;

    /// <summary>Game seconds at which the winner's place was settled; the others' gaps are counted from it.</summary>
    private float? _winnerFinishedAt;

    /// <summary>
    /// The panel last created, which happens when it is first shown; null before that and once that panel is destroyed.
    /// </summary>
    public static Level_Complete? instance { get; private set; }

    public required PlayerJourney playerJourneyRef { get; init; }
    public required ProgressionLoop progressionLoopRef { get; init; }
    public required SceneInvoker SceneInvoker { get; init; }

    /// <summary>From first place to fifth.</summary>
    public required IReadOnlyList<ResultRow> PositionField { get; init; }

    public required Label YouCompletedText { get; init; }
    public required StarRatingDisplay StarsController { get; init; }

    /// <summary>
    /// What only a place on the podium shows: its title, Next, Replay, confetti. The offer to double stays out of it, for a
    /// lost race may pay too; it goes only when the place pays nothing.
    /// </summary>
    public required IReadOnlyList<Node> CompleteLayout { get; init; }

    /// <summary>What takes its place after a lost race: the other title, Restart, the skip offer.</summary>
    public required IReadOnlyList<Node> FailLayout { get; init; }

    public required Image scoreBg { get; init; }
    public required Sprite scoregreybg { get; init; }
    public required Node TutorialCanvas { get; init; }
    public required Canvas ScreenCanvasParticlesCanvas { get; init; }
    public required Node buttons { get; init; }
    public required Node LeveLCompleteBg { get; init; }

    public static string GetOrdinalPositionText(RacePosition position)
    {
        if (position is >= RacePosition.First and <= RacePosition.Fifth)
        {
            return (int)position + EliminationMode.GetPositionOrdinal((int)position);
        }

        Log.Warning("Player position does not fall in any of the defined categories");
        return "";
    }

    public void SetPlayerRanksUI(Node car, PlayerRaceInformation info)
    {
        if (!info.HasCompletedRace)
        {
            return;
        }

        var time = "";
        if (info.Position == RacePosition.First)
        {
            _winnerFinishedAt = Clock.Time;
            if (StartRace.instance is { raceStarted: true } start)
            {
                // The clock runs from the start of the countdown; the race from its green light.
                time = ResultRow.RaceTime(start.TimeSinceSessionStarted - StartRace.CountdownSeconds);
            }
        }
        else if (_winnerFinishedAt is { } won)
        {
            time = ResultRow.TimeBehind(Clock.Time - won);
        }

        // Everyone but the winner of an elimination race is put out, and settled before the winner with no time.
        bool eliminated = RaceModeManager.IsElimination && info.Position != RacePosition.First;
        PositionField.ElementAtOrDefault((int)info.Position - 1)?.Show(car, info.NameOfPlayer, time, eliminated);
        if (car.Tag == Tags.Player)
        {
            YouCompletedText.Text = GetOrdinalPositionText(info.Position);
            SetLevelFail(info.Position);
            StarsController.Earned = info.Position.Stars;
            StarsController.Enabled = true;
            SetCoinsEarnedText(info.Position);
        }
    }

    public void SetLevelFail(RacePosition position)
    {
        if (position is not (RacePosition.Fourth or RacePosition.Fifth))
        {
            return;
        }

        foreach (var part in CompleteLayout.Concat(FailLayout))
        {
            part.Active = FailLayout.Contains(part);
        }

        scoreBg.Sprite = scoregreybg;
    }

    public void EnablePositionFields()
    {
        foreach (var (index, row) in PositionField.Index())
        {
            row.Node.Active = index <= RaceInformation.Instance.NumberOfOpponentsToSpawn;
        }
    }

    public void MakeGameSoundVolumeZero()
    {
        _volumes = (SoundBoard.GlobalMusicVolume, SoundBoard.GlobalSoundsVolume);
        _musicFade = Tween.To(
            null, () => SoundBoard.GlobalMusicVolume, volume => SoundBoard.GlobalMusicVolume = volume, 0, MusicFadeSeconds);
        SoundBoard.GlobalSoundsVolume = 0;
    }

    public void ShowInterStetialAd() => Run(Interstitial());

    public void LevelCompletedNextHandler() => RaceLevel(null);

    /// <summary>
    /// The way on from the results, to the next level or to one picked from the list: home after a race in a lent car,
    /// else through the power-up panel in an arcade race.
    /// </summary>
    /// <param name="level">Null for the level after this one.</param>
    public void RaceLevel(int? level)
    {
        if (Prefs.GetFlag(Trials.CarTrialKey))
        {
            SceneLoader.Instance.skipads = true;
            SceneInvoker.LoadHomeScene();
            return;
        }

        RaceAds.ShowSmallBanner(atTop: true);
        Node.Active = false;
        var levels = new ArcadeLevels(playerJourneyRef.ArcadeEnviornment);
        levels.Current = level ?? levels.Current + 1;
        playerJourneyRef.ArcadeCurrentLevel = level ?? playerJourneyRef.ArcadeCurrentLevel + 1;
        var type = playerJourneyRef._shouldLoadMapAccordingToPlayerJourney
            ? playerJourneyRef.GetTrackType()
            : TrackSpawner.TheTrackTypeToSpawn.TheType;
        TrackSpawner.TheTrackTypeToSpawn = new TheTrack(type, 1);
        if (InGameUI.Instance.PowerUpPanel is not null && HighwayModesManager.CurrentMode == HighwayMode.None)
        {
            InGameUI.Instance.EnablePowerUpPanel();
        }
        else
        {
            Restart();
        }
    }

    public void Restart() => SceneLoader.Instance.LoadBeachScene(null);

    public void LoadHomeScene()
    {
        GameConstants.GameSceneToMainMenu = true;
        SceneInvoker.LoadHomeScene();
    }

    public void LoadHomeSceneAndSkipAds() => SceneInvoker.LoadHomeScene();

    public void ContinueOnUpgradePrompt()
    {
        progressionLoopRef.promptUpgrade = false;
        LevelCompletedNextHandler();
    }

    public void GoToGarageOnUpgradePrompt() => progressionLoopRef.promptUpgrade = false;

    public void GoToGarageOnForceUpgradePrompt()
    {
        if (playerJourneyRef.GetBestIntendedCarTag() is { } tag && SessionManager.Progress.IsTheCarUnlocked(tag))
        {
            progressionLoopRef.forceUpgrade = false;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        ScreenCanvasParticlesCanvas.Enabled = false;
        RaceAds.HideBanners();
    }

    protected override void OnStart()
    {
        TutorialCanvas.Active = false;
        InGameUI.Instance.pausingdisabled = true;
        MakeGameSoundVolumeZero();
        EnablePositionFields();
    }

    protected override void OnDestroy()
    {
        StopCountingSound();
        if (_musicFade is not null)
        {
            _musicFade.Stop();
            (SoundBoard.GlobalMusicVolume, SoundBoard.GlobalSoundsVolume) = _volumes;
        }
        if (instance == this)
        {
            instance = null;
        }
    }

    private IEnumerator<Wait> Interstitial()
    {
        LeveLCompleteBg.Active = false;
        RaceAds.ShowLargeBanner();
        yield return Wait.RealSeconds(0.1f);
        RaceAds.ShowFinishInterstitial();
        buttons.Active = true;
        LeveLCompleteBg.Active = true;

        // An ad that closes late can leave the panel half restored; look again once it is surely gone.
        yield return Wait.RealSeconds(2.5f);
        LeveLCompleteBg.Active = true;
        buttons.Active = true;
    }
}

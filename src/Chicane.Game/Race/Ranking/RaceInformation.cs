/*
 * Holds the lap and opponent counts of a race, reached through the static Instance, and keeps the
 * lap text on the HUD up to date. On start it looks up the laps for the journey's current arcade
 * level, so the result replaces a MaximumLaps set earlier. It also switches on the snow particles
 * when the environment is the snow track.
 */
using Chicane.Game.Progression.Journey;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Hud;

namespace Chicane.Game.Race.Ranking;

/// <summary>How many laps and opponents this race has.</summary>
public sealed class RaceInformation : Component
{
    private const int UsualLaps = 3;
    private const int LastTabledLevel = 10;
    private const int MostOpponents = 4;

    public static RaceInformation Instance { get; private set; } = null!;

    public int MaximumLaps { get; set; } = UsualLaps;

    /// <summary>The grid and the results have room for four.</summary>
    public int NumberOfOpponentsToSpawn { get; set => field = Math.Clamp(value, 0, MostOpponents); } = MostOpponents;

    public bool InitializeLapsAtStart { get; set; }

    /// <summary>The laps of levels 1, 2, 3 and so on.</summary>
    public required IReadOnlyList<int> lapsPerLevel { get; init; }

    public required PlayerJourney playerJourneyRef { get; init; }
    public Node? snowParticles { get; init; }

    public void SetMaxLapsByRaceCompletedLifeTime()
    {
        if (!InitializeLapsAtStart)
        {
            InGameUI.Instance.ChangeTotalLapsText(MaximumLaps);
        }
    }

    public void LapsSettingForFirst3LEvels()
    {
        int level = new ArcadeLevels(playerJourneyRef.ArcadeEnviornment).Current;
        // Levels count from 1 and the list from 0, so level 4 reads lapsPerLevel[3]. Level 0,
        // level 11 or a level beyond the end of a shorter list gets the usual 3 laps instead of an
        // index error.
        bool tabled = level >= 1 && level <= Math.Min(LastTabledLevel, lapsPerLevel.Count);
        ChangeMaximumLaps(tabled ? lapsPerLevel[level - 1] : UsualLaps);
    }

    public void ChangeMaximumLaps(int Laps)
    {
        // Stored and shown together, since setting MaximumLaps directly leaves the old number on
        // the HUD.
        MaximumLaps = Laps;
        InGameUI.Instance.ChangeTotalLapsText(Laps);
    }

    public int GetMaximumLaps() => MaximumLaps;

    public void ChangeNumberOfOpponents(int number) => NumberOfOpponentsToSpawn = number;

    public int GetNumberOfOpponents() => NumberOfOpponentsToSpawn;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        SetMaxLapsByRaceCompletedLifeTime();
        LapsSettingForFirst3LEvels();
        if (playerJourneyRef.ArcadeEnviornment == nameof(TrackType.Snow))
        {
            snowParticles?.Active = true;
        }
    }

    protected override void OnDestroy()
    {
        // A newer instance may already have taken over in its OnCreate, and the old one must not
        // clear it.
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}

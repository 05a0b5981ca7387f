using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Progression.Journey;

namespace Chicane.Game.UI.Home;

/// <summary>
/// The garage can be reached without choosing a mode. Whenever the home screen itself shows, this makes the garage's race
/// button mean an arcade race: on the track chosen last, else on the first.
/// </summary>
public sealed class DefaultRace : Component
{
    // The journey holds a level from then on, for the rest of the run.
    private static bool _hasChosenLevel;

    public required Node ModeSelection { get; init; }

    protected override void OnEnable()
    {
        if (!ModeSelection.Active)
        {
            HighwayModesManager.CurrentMode = HighwayMode.None;
        }

        var journey = ScriptableObjectReferences.Instance.PlayerJourney;
        if (!_hasChosenLevel)
        {
            _hasChosenLevel = true;
            ArcadeLevels.Seed();
            journey.ArcadeEnviornment = Defaults.DefaultTrack;
            journey.ArcadeCurrentLevel = ArcadeLevels.Chosen.Highest;
            ArcadeLevels.Chosen.Choose(journey.ArcadeCurrentLevel);
            Prefs.SetString("ArcadeModeName", ArcadeLevels.Chosen.AnalyticsName);
        }
    }
}

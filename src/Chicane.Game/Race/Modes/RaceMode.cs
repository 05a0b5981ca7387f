/*
 * Names the ways to decide a race, matched by RaceModeManager against each mode's gameMode.
 */
namespace Chicane.Game.Race.Modes;

public enum RaceMode
{
    ArcadeMode,
    EliminationMode,
}

namespace Chicane.Game.UI.Modes;

/// <summary>Names the labels in which the mode cards can show the player's records.</summary>
/// <remarks>No scene holds it: nothing fills its labels.</remarks>
public sealed class SetScoreandStars : Component
{
    public Label? endlessHighscore { get; init; }

    public Label? challengesStars { get; init; }

    public Label? arcadeStars { get; init; }
}

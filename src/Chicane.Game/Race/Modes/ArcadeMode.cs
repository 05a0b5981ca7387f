namespace Chicane.Game.Race.Modes;

/// <summary>The race over a number of laps.</summary>
public sealed class ArcadeMode : BaseRaceGameMode
{
    public override RaceMode gameMode => RaceMode.ArcadeMode;

    public required IReadOnlyList<Node> _arcadeModeUI { get; init; }

    protected override IReadOnlyList<Node> ModeUI => _arcadeModeUI;
}

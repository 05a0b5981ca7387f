using Chicane.Content.Screens.Modes;
using Chicane.Game.Progression.Journey;
using Chicane.Game.UI.Modes;
using Chicane.Game.UI.Results;

namespace Chicane.Content.Screens.Race;

/// <summary>The ten levels round the one just raced, to pick from without going home.</summary>
internal sealed class ChallengeSelection : Component
{
    private const int PageSize = 10;

    private const int Columns = 5;
    private const float Spacing = 16;

    /// <summary>Room round the grid for the panel's padding: the tiles would otherwise reach its edge.</summary>
    private static readonly float Width = (Columns * LevelButton.Size.X) + ((Columns - 1) * Spacing) + 130;

    public required Node Grid { get; init; }

    public static Node Build()
    {
        var grid = Gui.Grid(Columns, LevelButton.Size, Spacing);
        var selection = new ChallengeSelection { Grid = grid };
        // The level marked in the grid is the one just raced: the list opens over its results.
        var race = Gui.PrimaryButton("Race", () => selection.Race(ArcadeLevels.Chosen.Current), Icons.Flag).OnKey(Key.Enter);
        // The gap keeps the top row clear of the close button's key chip, which hangs below the panel's corner.
        return Gui.Dialog("Levels", Width, Gui.Gap(20), grid, race).Closable().With(selection).Inactive();
    }

    /// <summary>
    /// The results that the levels open over are hidden, not dimmed: their ribbons and rows would show through the
    /// dimmer as a second panel behind this one.
    /// </summary>
    protected override void OnDisable() => Behind(1);

    // The screen is loaded before the race, and so before its stars and unlock.
    protected override void OnEnable()
    {
        Behind(0);
        var levels = ArcadeLevels.Chosen;
        int first = Math.Max(0, levels.Current - 1) / PageSize * PageSize + 1;
        for (int level = first + Grid.Children.Count; level < first + PageSize; level++)
        {
            Tile(levels, level).Spawn(Grid);
        }
    }

    private void Behind(float opacity)
    {
        foreach (var other in Node.Parent?.Children ?? [])
        {
            if (other != Node && other.Find<Level_Complete>() is not null)
            {
                (other.Find<UiGroup>() ?? other.Add(new UiGroup())).Opacity = opacity;
            }
        }
    }

    private Node Tile(ArcadeLevels levels, int level)
    {
        var tile = LevelButton.Build(_ => Race(level));
        var parts = tile.Get<ArcadeUiObject>();
        parts.GetTheLevelNumber = level;
        parts.LevelNumberText.SetNumber(level);
        parts.ShowState(locked: level > Math.Max(1, levels.Highest), newest: level == levels.Current);
        foreach (var (index, star) in parts.GoldenStars.Index())
        {
            star.Active = index < levels.StarsOf(level);
        }

        // The race after the results may be the one that puts the last car out. The skull keeps within the tile's lip.
        return tile.With(ArcadeLevels.IsElimination(level) ? Gui.Icon(Icons.Skull, 40).CenteredAt(Anchor.TopRight, -30, -30) : null);
    }

    /// <summary>Goes on as the results' Next does, to the level picked.</summary>
    private void Race(int level)
    {
        if (Level_Complete.instance is { } results)
        {
            Node.Active = false;
            results.RaceLevel(level);
        }
    }
}

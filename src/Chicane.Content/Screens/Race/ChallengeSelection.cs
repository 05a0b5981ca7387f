using Chicane.Game.Progression.Journey;
using Chicane.Game.UI.Results;

namespace Chicane.Content.Screens.Race;

/// <summary>The ten levels round the one just raced, to pick from without going home.</summary>
internal sealed class ChallengeSelection : Component
{
    private const int PageSize = 10;

    public required Node Grid { get; init; }

    public static Node Build()
    {
        var grid = Gui.Grid(5, new Vector2(160, 190), 8);
        return Gui.Dialog("Levels", 960, grid).Closable().With(new ChallengeSelection { Grid = grid }).Inactive();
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
        bool open = level <= Math.Max(1, levels.Highest);
        var icon = !open ? Icons.Lock : ArcadeLevels.IsElimination(level) ? Icons.Skull : Icons.Trophy;
        var tile = Gui.TileButton($"{level}", icon, () => Race(level), level == levels.Current ? Tone.Confirm : null);
        tile.Get<Button>().Interactable = open;
        return tile.With(open ? Gui.Stars(out _, levels.StarsOf(level), 42).CenteredAt(Anchor.Top, y: -8) : null);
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

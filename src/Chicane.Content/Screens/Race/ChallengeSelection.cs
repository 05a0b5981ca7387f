using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Progression.Journey;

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

    // The screen is loaded before the race, and so before its stars and unlock.
    protected override void OnEnable()
    {
        var levels = ArcadeLevels.Chosen;
        int first = Math.Max(0, levels.Current - 1) / PageSize * PageSize + 1;
        for (int level = first + Grid.Children.Count; level < first + PageSize; level++)
        {
            Tile(levels, level).Spawn(Grid);
        }
    }

    private static Node Tile(ArcadeLevels levels, int level)
    {
        bool open = level <= Math.Max(1, levels.Highest);
        var icon = !open ? Icons.Lock : ArcadeLevels.IsElimination(level) ? Icons.Skull : Icons.Trophy;
        var tile = Gui.TileButton($"{level}", icon, () => Race(levels, level), level == levels.Current ? Tone.Confirm : null);
        tile.Get<Button>().Interactable = open;
        return tile.With(open ? Gui.Stars(out _, levels.StarsOf(level), 42).CenteredAt(Anchor.Top, y: -8) : null);
    }

    private static void Race(ArcadeLevels levels, int level)
    {
        levels.Current = level;
        ScriptableObjectReferences.Instance.PlayerJourney.ArcadeCurrentLevel = level;
        SceneLoader.Instance.LoadBeachScene(null);
    }
}

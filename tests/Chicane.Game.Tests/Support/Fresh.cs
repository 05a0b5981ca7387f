using Chicane.Playtest.Playing;
using Chicane.Playtest.Running;

namespace Chicane.Game.Tests.Support;

/// <summary>Gives a test a game of its own, with new statics and an empty data folder. A logged exception fails it.</summary>
public static class Fresh
{
    /// <summary>Each action is one start of the game on the same data folder, and begins with <c>Boot</c> or <c>StartEmpty</c>.</summary>
    public static void Game(params Action<Player>[] sittings)
    {
        var folder = Directory.CreateTempSubdirectory("chicane-");
        try
        {
            foreach (var sitting in sittings)
            {
                Sitting.RunIsolated(sitting, new PlayOptions(folder.FullName), []);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A world that is already running, with all content at hand and no scene.</summary>
    public static void World(Action<Player> test) => Game(player =>
    {
        player.StartEmpty();
        test(player);
    });
}

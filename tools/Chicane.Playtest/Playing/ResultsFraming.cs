using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Finish;
using Chicane.Game.Race.Setup;

namespace Chicane.Playtest.Playing;

/// <summary>What the results camera shows of the player's car.</summary>
public static class ResultsFraming
{
    /// <summary>
    /// Names of the other cars with a part drawn nearer the results camera than the middle of the player's car and within
    /// its box on screen: those hide some of it.
    /// </summary>
    public static List<string> CarsInFrontOfThePlayer()
    {
        var camera = Scene.FindAll<FinishCamera>().FirstOrDefault(c => c.KeepsToTheRoad && c.IsRunning)?.Node.Get<Camera>();
        if (camera is null || PlayerCarSpawner.ThePlayer?.Find<Bexil_CarControllerV3>() is not { } player)
        {
            return [];
        }

        var mine = ScreenBox.Of(camera, player.Node.AllInChildren<Model>());
        float depth = camera.WorldToViewport(player.Node.DrawPosition).Z;
        var found = new List<string>();
        foreach (var other in Scene.FindAll<Bexil_CarControllerV3>())
        {
            if (other == player)
            {
                continue;
            }

            var drawn = other.Node.AllInChildren<Model>().Where(m => m.IsRunning).ToList();
            var theirs = ScreenBox.Of(camera, drawn);
            bool nearer = drawn.Any(m => camera.WorldToViewport(m.WorldBounds.Center).Z < depth);
            if (drawn.Count > 0 && nearer && theirs.Overlaps(mine))
            {
                found.Add(other.Node.Name);
            }
        }

        return found;
    }
}

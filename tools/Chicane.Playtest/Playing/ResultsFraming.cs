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

        var mine = ScreenBox(camera, player.Node.AllInChildren<Model>());
        float depth = camera.WorldToViewport(player.Node.DrawPosition).Z;
        var found = new List<string>();
        foreach (var other in Scene.FindAll<Bexil_CarControllerV3>())
        {
            if (other == player)
            {
                continue;
            }

            var drawn = other.Node.AllInChildren<Model>().Where(m => m.IsRunning).ToList();
            var theirs = ScreenBox(camera, drawn);
            bool nearer = drawn.Any(m => camera.WorldToViewport(m.WorldBounds.Center).Z < depth);
            if (drawn.Count > 0 && nearer && theirs.Overlaps(mine))
            {
                found.Add(other.Node.Name);
            }
        }

        return found;
    }

    /// <summary>Viewport box, z flattened, of all the models' bound corners ahead of the camera.</summary>
    private static Bounds ScreenBox(Camera camera, IEnumerable<Model> models)
    {
        var box = Bounds.Empty;
        foreach (var model in models)
        {
            var (min, max) = (model.WorldBounds.Min, model.WorldBounds.Max);
            for (int corner = 0; corner < 8; corner++)
            {
                var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
                var seen = camera.WorldToViewport(point);
                if (seen.Z > 0)
                {
                    box = box.Including(seen with { Z = 0 });
                }
            }
        }

        return box;
    }
}

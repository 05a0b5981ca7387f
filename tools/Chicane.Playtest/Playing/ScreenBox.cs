namespace Chicane.Playtest.Playing;

/// <summary>Where models lie in a camera's picture.</summary>
public static class ScreenBox
{
    /// <summary>Viewport box, z flattened, of all the models' bound corners ahead of the camera.</summary>
    public static Bounds Of(Camera camera, IEnumerable<Model> models)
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

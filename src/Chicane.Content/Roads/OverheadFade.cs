using Chicane.Game.Highway.Viewing;

namespace Chicane.Content.Roads;

/// <summary>
/// Fades what spans the road high up, all of it by one opacity, over the last metres before the camera reaches it, and
/// hides it from there on. Faded by each corner's depth, a board seen from far out is a ghost of itself between solid
/// pillars, with what is behind it showing through.
/// </summary>
internal sealed class OverheadFade : Component
{
    /// <summary>Metres from the camera to its near side: whole farther out than the first, gone at the second.</summary>
    public const float Start = 28;

    public const float End = 10;

    /// <summary>
    /// Heights on the picture, from -1 at its bottom to 1 at its top, of the top of what spans the road: whole below the
    /// first, gone above the second, under the score, the fuel and the distance along the top, which reach down a fifth.
    /// A ride's camera, high over the road or looking out level from over the car, has a board there for most of its way
    /// in, across the numbers.
    /// </summary>
    public const float BandStart = 0.45f;

    public const float BandEnd = 0.6f;

    private Model[] _models = [];

    protected override void OnCreate() => _models = [.. Node.AllInChildren<Model>(includeInactive: true)];

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera && _models.Length > 0)
        {
            var (eye, forward) = (camera.Node.Position, camera.Node.Forward);
            var opacity = Opacity(eye, forward);
            if (opacity > 0 && CameraController.Instance is { IsAlive: true, FramesARide: true })
            {
                opacity = MathF.Min(opacity, BandOpacity(eye, forward, camera.Node.Up, camera.FieldOfView));
            }

            foreach (var model in _models)
            {
                model.Tint = model.Tint.WithAlpha(opacity);
            }
        }
    }

    /// <summary>The one opacity of all the models, for a camera at <paramref name="eye"/> looking along <paramref name="forward"/>.</summary>
    internal float Opacity(Vector3 eye, Vector3 forward)
    {
        var ahead = float.MaxValue;
        var level = forward with { Y = 0 };
        var along = level.LengthSquared() > 1e-6f ? Vector3.Normalize(level) : Vector3.UnitZ;
        foreach (var model in _models)
        {
            var box = model.WorldBounds;
            ahead = MathF.Min(ahead, Vector3.Dot(box.Center - eye, along) - Vector3.Dot(box.Extents, Vector3.Abs(along)));
        }

        return Num.Clamp((ahead - End) / (Start - End), 0, 1);
    }

    /// <summary>
    /// The opacity that keeps the models out of the top of the picture of a camera at <paramref name="eye"/>, looking along
    /// <paramref name="forward"/>, <paramref name="fieldOfView"/> degrees high: by the highest of their corners ahead of it.
    /// </summary>
    internal float BandOpacity(Vector3 eye, Vector3 forward, Vector3 up, float fieldOfView)
    {
        var halfHeight = MathF.Tan(fieldOfView * Num.DegToRad / 2);
        var top = float.MinValue;
        foreach (var model in _models)
        {
            var box = model.WorldBounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z) - eye;
                var depth = Vector3.Dot(point, forward);
                if (depth > 0.1f)
                {
                    top = MathF.Max(top, Vector3.Dot(point, up) / depth / halfHeight);
                }
            }
        }

        return Num.Clamp((BandEnd - top) / (BandEnd - BandStart), 0, 1);
    }
}

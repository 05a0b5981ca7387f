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

    private Model[] _models = [];

    protected override void OnCreate() => _models = [.. Node.AllInChildren<Model>(includeInactive: true)];

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera && _models.Length > 0)
        {
            var opacity = Opacity(camera.Node.Position, camera.Node.Forward);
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
}

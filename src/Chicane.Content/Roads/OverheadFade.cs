using Chicane.Content.Props;

namespace Chicane.Content.Roads;

/// <summary>
/// Fades what spans the road high up from farther out while the camera rides high. From <see cref="NearLens.Overhead"/>
/// alone, a ride's camera a few metres under it would pass it half faded, a ghost of a board across the top of the picture.
/// </summary>
internal sealed class OverheadFade : Component
{
    /// <summary>Metres: the fade of what a camera this near its underside, or nearer, would pass just under.</summary>
    private const float HighFade = 96;

    /// <summary>Metres from the camera up to the underside: at the first it fades from <see cref="HighFade"/>; at the second, as usual.</summary>
    private const float HighGap = 6;

    private const float LowGap = 8;

    private Model[] _models = [];

    protected override void OnCreate() => _models = [.. Node.AllInChildren<Model>(includeInactive: true)];

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        foreach (var model in _models)
        {
            var gap = model.Mesh.Bounds.Min.Y + model.Node.Position.Y - camera.Node.Position.Y;
            var high = Num.Clamp((LowGap - gap) / (LowGap - HighGap), 0, 1);
            model.NearFade = Num.Lerp(NearLens.Overhead, HighFade, high);
        }
    }
}

using Chicane.Game.Highway.Viewing;

namespace Chicane.Content.Scenes.Highway;

/// <summary>
/// Thins a pickup out as it nears the left or right edge of the highway's picture, and hides it before the edge can cut
/// it. The low camera sees little to the side: with the car in one outer lane, a row in the other leaves the picture
/// some 15 m from the lens, before the fade by distance has begun.
/// </summary>
internal sealed class FadesAtSides : Component
{
    /// <summary>The share of each half of the picture's width, inside the edge, over which it fades.</summary>
    private const float Band = 0.22f;

    private Model[] _models = [];
    private Color[] _tints = [];

    protected override void OnCreate()
    {
        _models = [.. Node.AllInChildren<Model>(includeInactive: true)];
        _tints = [.. _models.Select(model => model.Tint)];
    }

    protected override void OnDisable()
    {
        for (var i = 0; i < _models.Length; i++)
        {
            _models[i].Tint = _tints[i];
        }
    }

    protected override void OnFrame()
    {
        if (CameraController.Instance?.cam is not { } camera)
        {
            return;
        }

        var (eye, turn) = (camera.Node.DrawPosition, Quaternion.Inverse(camera.Node.DrawRotation));
        var widthPerMetre = MathF.Tan(camera.FieldOfView * Num.DegToRad / 2) * camera.Aspect;
        for (var i = 0; i < _models.Length; i++)
        {
            var box = _models[i].WorldBounds;
            var seen = Vector3.Transform(box.Center - eye, turn);
            var reach = MathF.Max(box.Extents.X, box.Extents.Z);
            var share = seen.Z > 0 ? (MathF.Abs(seen.X) + reach) / (seen.Z * widthPerMetre) : 0;
            _models[i].Tint = _tints[i].WithAlpha(_tints[i].A * Num.Clamp((1 - share) / Band, 0, 1));
        }
    }
}

using Chicane.Engine.Maths;

namespace Chicane.Engine.Graphics;

/// <summary>Where a picture is taken from.</summary>
/// <param name="FieldOfView">Vertical, in degrees.</param>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Target, float FieldOfView = 60)
{
    public Quaternion Rotation => Quaternion.LookRotation(Target - Position);

    /// <summary>The nearest viewpoint from one direction that shows every vertex of the models, centred.</summary>
    /// <param name="yaw">Degrees round the subject: 0 sees its front (+z), 90 its right side, 180 its back.</param>
    /// <param name="pitch">Degrees above the level.</param>
    /// <param name="fill">The share of the picture's width or height that the subject takes.</param>
    public static Viewpoint Framing(IEnumerable<Model> models, float yaw, float pitch, float aspect, float fill = 0.9f)
    {
        const float FieldOfView = 26;
        var rotation = Quaternion.Euler(pitch, yaw + 180, 0);
        var spread = new Vector2(aspect, 1) * MathF.Tan(FieldOfView * Num.DegToRad / 2) * fill;

        // Each side of the view's pyramid is pushed in until it touches a vertex.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var box = Bounds.Empty;
        foreach (var model in models)
        {
            var toView = model.DrawMatrix * Matrix4x4.CreateFromQuaternion(rotation.Inverted);
            foreach (ref readonly var vertex in model.Mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, toView);
                low = Vector2.Min(low, point.XY + (spread * point.Z));
                high = Vector2.Max(high, point.XY - (spread * point.Z));
                box = box.Including(point);
            }
        }

        if (box.IsEmpty)
        {
            return new Viewpoint(rotation * Vector3.Back, Vector3.Zero, FieldOfView);
        }

        var depths = (low - high) / (spread * 2);
        var eye = new Vector3((low + high) / 2, Math.Min(depths.X, depths.Y));
        return new Viewpoint(rotation * eye, rotation * eye.WithZ(box.Center.Z), FieldOfView);
    }
}

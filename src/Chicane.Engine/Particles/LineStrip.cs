using Chicane.Engine.Graphics;
using Chicane.Engine.Maths;

namespace Chicane.Engine.Particles;

/// <summary>A ribbon through points in world space that faces the camera: lightning, a beam, a rope.</summary>
public sealed class LineStrip(Material material, int mostPoints = 64) : Effect
{
    /// <summary>Points beyond the most that the line was made for are not drawn.</summary>
    public List<Vector3> Points { get; } = new(mostPoints);

    public float Width { get; set; } = 0.2f;

    public Color Color { get; set; } = Color.White;

    private protected override Material Material => material;

    private protected override bool HasSomethingToDraw => Points.Count > 1;

    private protected override (int Vertices, int Indices) Capacity => (mostPoints * 2, mostPoints * 6);

    private protected override void Write(ref MeshWriter mesh, Vector3 eye, Quaternion view)
    {
        var last = Math.Min(Points.Count, mostPoints) - 1;
        for (var i = 0; i <= last; i++)
        {
            var along = Points[Math.Min(i + 1, last)] - Points[Math.Max(i - 1, 0)];
            mesh.Rung(Points[i], Vector3.Cross(along, Points[i] - eye).Normalized * Width / 2, Color, 0.5f, i > 0);
        }
    }

    private protected override void Shift(Vector3 offset)
    {
        for (var i = 0; i < Points.Count; i++)
        {
            Points[i] += offset;
        }
    }
}

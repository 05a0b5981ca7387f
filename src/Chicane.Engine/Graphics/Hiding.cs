using Chicane.Engine.Maths;

namespace Chicane.Engine.Graphics;

/// <summary>How much of one box another hides, as a lens sees them.</summary>
public static class Hiding
{
    /// <summary>
    /// Metres in front of the eye at which a box's edges are cut before they are projected: nearer, a corner's place in
    /// the picture runs off to infinity, and behind the eye it flips over.
    /// </summary>
    private const float Nearest = 0.05f;

    /// <summary>
    /// The share of <paramref name="hidden"/>'s outline in the picture that <paramref name="near"/>'s outline covers, from 0
    /// to 1; 0 where <paramref name="near"/> comes no nearer the eye than <paramref name="hidden"/>'s middle, or lies wholly
    /// behind the eye. <paramref name="viewProjection"/> takes world points to clip space with w the depth before the eye.
    /// </summary>
    public static float Share(in Bounds near, in Bounds hidden, in Matrix4x4 viewProjection)
    {
        var middle = Vector4.Transform(new Vector4(hidden.Center, 1), viewProjection).W;
        if (!Outline(near, viewProjection, out var nearMin, out var nearMax, out var nearest) || nearest >= middle
            || !Outline(hidden, viewProjection, out var hiddenMin, out var hiddenMax, out _))
        {
            return 0;
        }

        var overlap = Vector2.Max(Vector2.Min(nearMax, hiddenMax) - Vector2.Max(nearMin, hiddenMin), Vector2.Zero);
        var size = hiddenMax - hiddenMin;
        return size.X * size.Y > 0 ? overlap.X * overlap.Y / (size.X * size.Y) : 0;
    }

    /// <summary>
    /// The rectangle in the picture, in normalised device units, round the part of the box in front of the eye, and the
    /// depth of its nearest point there; false where none of it is.
    /// </summary>
    private static bool Outline(in Bounds box, in Matrix4x4 viewProjection, out Vector2 min, out Vector2 max, out float nearest)
    {
        Span<Vector4> corners = stackalloc Vector4[8];
        for (var index = 0; index < 8; index++)
        {
            var corner = new Vector3(
                (index & 1) == 0 ? box.Min.X : box.Max.X,
                (index & 2) == 0 ? box.Min.Y : box.Max.Y,
                (index & 4) == 0 ? box.Min.Z : box.Max.Z);
            corners[index] = Vector4.Transform(new Vector4(corner, 1), viewProjection);
        }

        (min, max, nearest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MaxValue);
        for (var index = 0; index < 8; index++)
        {
            var corner = corners[index];
            if (corner.W >= Nearest)
            {
                Include(corner, ref min, ref max, ref nearest);
            }

            // Where an edge passes the eye, the point where it crosses the nearest depth stands in for its far corner.
            for (var axis = 1; axis < 8; axis <<= 1)
            {
                var other = corners[index ^ axis];
                if ((corner.W < Nearest) != (other.W < Nearest))
                {
                    Include(Vector4.Lerp(corner, other, (Nearest - corner.W) / (other.W - corner.W)), ref min, ref max, ref nearest);
                }
            }
        }

        return nearest < float.MaxValue;
    }

    private static void Include(Vector4 clip, ref Vector2 min, ref Vector2 max, ref float nearest)
    {
        var point = new Vector2(clip.X, clip.Y) / clip.W;
        (min, max, nearest) = (Vector2.Min(min, point), Vector2.Max(max, point), MathF.Min(nearest, clip.W));
    }
}

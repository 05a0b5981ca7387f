namespace Chicane.Engine.Maths;

/// <summary>Directions of our left-handed space and the vector operations that <see cref="Vector3"/> lacks.</summary>
public static class Vectors
{
    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Zero for a vector too short to have a direction, where <see cref="Vector3.Normalize"/> gives NaN.</summary>
        public Vector3 Normalized => v.Length() is var length && length > 1e-5f ? v / length : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);

        public Vector2 XZ => new(v.X, v.Z);

        /// <summary>Clamps <paramref name="t"/> to 0..1, which <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => t >= 1 ? to : from + ((to - from) * Math.Max(t, 0));

        /// <summary>Lands exactly on the target.</summary>
        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float most) =>
            Vector3.Distance(from, to) is var distance && (distance == 0 || distance <= most) ? to : from + ((to - from) / distance * most);

        /// <inheritdoc cref="Num.SmoothDamp"/>
        public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float seconds) => new(
            Num.SmoothDamp(from.X, to.X, ref velocity.X, smoothTime, seconds),
            Num.SmoothDamp(from.Y, to.Y, ref velocity.Y, smoothTime, seconds),
            Num.SmoothDamp(from.Z, to.Z, ref velocity.Z, smoothTime, seconds));

        /// <summary>0 to 180 degrees.</summary>
        public static float Angle(Vector3 from, Vector3 to) => MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Num.RadToDeg;

        /// <summary>Degrees; about the up axis a turn to the right is positive.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);

        public Vector3 WithX(float x) => v with { X = x };

        public Vector3 WithY(float y) => v with { Y = y };

        public Vector3 WithZ(float z) => v with { Z = z };

        public Vector3 Along(Vector3 direction) => direction.Normalized * Vector3.Dot(v, direction.Normalized);

        public Vector3 OnPlane(Vector3 normal) => v - v.Along(normal);

        public Vector3 NoLongerThan(float most) => v.LengthSquared() > most * most ? v.Normalized * most : v;
    }
}

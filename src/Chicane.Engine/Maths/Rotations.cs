using System.Runtime.Intrinsics;

namespace Chicane.Engine.Maths;

/// <summary>
/// Rotations in degrees. Euler angles apply roll (z), then pitch (x), then yaw (y); positive yaw turns right and
/// positive pitch lowers the nose. In <c>a * b</c>, b is applied first.
/// </summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (forward, up, right) = (q * Vector3.UnitZ, q * Vector3.UnitY, q * Vector3.UnitX);
                var level = forward.XZ.Length();
                var pitch = MathF.Atan2(-forward.Y, level);

                // Straight up or down, yaw and roll are the same turn: call it yaw.
                return level > 1e-4f
                    ? new Vector3(Wrap(pitch), Wrap(MathF.Atan2(forward.X, forward.Z)), Wrap(MathF.Atan2(right.Y, up.Y)))
                    : new Vector3(Wrap(pitch), Wrap(MathF.Atan2(-right.Z, right.X)), 0);
            }
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            FromYawPitchRoll(yaw * Num.DegToRad, pitch * Num.DegToRad, roll * Num.DegToRad);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Num.DegToRad);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
            {
                return Quaternion.FromTo(Vector3.UnitZ, z);
            }

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var axis = Vector3.Cross(from, to);
            if (axis.Normalized == Vector3.Zero)
            {
                axis = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
            }

            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(Math.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Num.RadToDeg;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float mostDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle <= mostDegrees ? to : Quaternion.Slerp(from, to, mostDegrees / angle);
    }

    /// <summary>
    /// <see cref="Quaternion.CreateFromYawPitchRoll"/> to the last bit, sums in the same order. The runtime's own copy is
    /// compiled ahead of time for any processor, and without tiered compilation stays so: there its sines and cosines
    /// take ten times as long as when they are compiled here, for the machine at hand.
    /// </summary>
    private static Quaternion FromYawPitchRoll(float yaw, float pitch, float roll)
    {
        var (sin, cos) = Vector128.SinCos(Vector128.Create(roll, pitch, yaw, 0) * 0.5f);
        var (sr, cr, sp, cp, sy, cy) = (sin[0], cos[0], sin[1], cos[1], sin[2], cos[2]);
        return new Quaternion(
            (cy * sp * cr) + (sy * cp * sr),
            (sy * cp * cr) - (cy * sp * sr),
            (cy * cp * sr) - (sy * sp * cr),
            (cy * cp * cr) + (sy * sp * sr));
    }

    // Rounding noise just below zero must read 0, not 360: game code compares these angles.
    private static float Wrap(float radians) => radians * Num.RadToDeg is var degrees && degrees < -1e-3f ? degrees + 360 : Math.Max(degrees, 0);
}

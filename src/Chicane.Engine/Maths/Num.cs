namespace Chicane.Engine.Maths;

/// <summary>The arithmetic of games that <see cref="MathF"/> lacks. Angles are degrees.</summary>
public static class Num
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, does not throw when the limits are crossed.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Clamps <paramref name="t"/> to 0..1, which <see cref="float.Lerp"/> does not.</summary>
    public static float Lerp(float from, float to, float t) => t >= 1 ? to : from + ((to - from) * Math.Max(t, 0));

    /// <summary>Where a value lies between two others, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return Lerp(from, to, t * t * (3 - (2 * t)));
    }

    /// <summary>The share of a gap to close in this frame, so that following looks the same at any frame rate.</summary>
    public static float Follow(float sharpness, float seconds) => 1 - MathF.Exp(-sharpness * seconds);

    /// <summary>Lands exactly on the target.</summary>
    public static float MoveTowards(float value, float target, float most) =>
        MathF.Abs(target - value) <= most ? target : value + (MathF.Sign(target - value) * most);

    /// <summary>Wraps into 0..length, negative values too.</summary>
    public static float Repeat(float value, float length) => Clamp(value - (MathF.Floor(value / length) * length), 0, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from, 360) is var turn && turn > 180 ? turn - 360 : turn;

    public static float LerpAngle(float from, float to, float t) => from + (DeltaAngle(from, to) * Clamp01(t));

    /// <summary>A critically damped spring that covers most of the way in <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float value, float target, ref float velocity, float smoothTime, float seconds)
    {
        var omega = 2 / Math.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-omega * seconds);
        var gap = value - target;
        var push = (velocity + (omega * gap)) * seconds;
        velocity = (velocity - (omega * push)) * decay;
        return target + ((gap + push) * decay);
    }

    /// <summary>A point of the arc that is <paramref name="height"/> above the straight way in its middle.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 finish, float height, float t) =>
        Vector3.Lerp(start, finish, Clamp01(t)) + (Vector3.UnitY * (4 * height * t * (1 - t)));

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static bool Approximately(float a, float b) => MathF.Abs(a - b) <= 1e-6f * Math.Max(1, Math.Max(MathF.Abs(a), MathF.Abs(b)));
}

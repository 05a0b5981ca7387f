namespace Chicane.Engine.Maths;

/// <summary>A function given by points in rising order of x: straight between them, level beyond the ends.</summary>
public sealed class Curve(params (float X, float Y)[] points)
{
    public float Evaluate(float x)
    {
        for (var i = 1; i < points.Length; i++)
        {
            if (x < points[i].X)
            {
                return Num.Lerp(points[i - 1].Y, points[i].Y, Num.InverseLerp(points[i - 1].X, points[i].X, x));
            }
        }

        return points[^1].Y;
    }
}

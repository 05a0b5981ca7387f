namespace Chicane.Game.UI.Effects;

/// <summary>Makes the line on its node a bolt of lightning between two points.</summary>
public sealed class Electric : Component
{
    private const int PointsCount = 5;

    /// <summary>Found once: a ride keeps a hundred or more of these going.</summary>
    private LineStrip? _line;

    public Node? transformPointA { get; set; }
    public Node? transformPointB { get; set; }

    /// <summary>How far the inner points stray: a fortieth of the bolt's length.</summary>
    public float randomness { get; private set; }

    protected override void OnFrame()
    {
        if (!transformPointA.IsAlive || !transformPointB.IsAlive)
        {
            return;
        }

        var (from, to) = (transformPointA.DrawPosition, transformPointB.DrawPosition);
        randomness = Vector3.Distance(from, to) / (PointsCount - 1) / (PointsCount * 2);
        var points = (_line ??= Node.Get<LineStrip>()).Points;
        points.Clear();
        points.Add(from);
        for (int i = 1; i < PointsCount - 1; i++)
        {
            points.Add(Vector3.Lerp(from, to, i / (PointsCount - 1f)) + new Vector3(Stray(), Stray() / 10, Stray()));
        }

        points.Add(to);
    }

    private float Stray() => Rng.Cosmetic.Between(-randomness, randomness);
}

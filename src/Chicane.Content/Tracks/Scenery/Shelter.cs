namespace Chicane.Content.Tracks.Scenery;

/// <summary>Keeps its node's weather out from under a roof that runs along a line of points, in world space.</summary>
/// <param name="line">Asked for when the weather first falls: a race that has none never works it out.</param>
internal sealed class Shelter(Func<Vector3[]> line, float radius) : Component
{
    private Vector3[] _line = [];

    protected override void OnCreate() => _line = line();

    protected override void OnLateFrame()
    {
        var flakes = Node.Get<ParticleEmitter>().Particles;
        foreach (var point in _line)
        {
            if (Vector3.Distance(point, Node.Position) > 4 * radius)
            {
                continue;
            }

            foreach (ref var flake in flakes)
            {
                if (Vector3.DistanceSquared(flake.Position, point) < radius * radius)
                {
                    flake.Size = 0;
                }
            }
        }
    }
}

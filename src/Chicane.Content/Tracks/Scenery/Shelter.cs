namespace Chicane.Content.Tracks.Scenery;

/// <summary>Keeps its node's weather out from under a roof that runs along a line of points, in world space.</summary>
internal sealed class Shelter(Vector3[] line, float radius) : Component
{
    protected override void OnLateFrame()
    {
        var flakes = Node.Get<ParticleEmitter>().Particles;
        foreach (var point in line)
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

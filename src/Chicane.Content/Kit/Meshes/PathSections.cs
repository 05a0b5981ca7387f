namespace Chicane.Content.Kit.Meshes;

/// <summary>Stands a profile square to a path at each of its points.</summary>
internal static class PathSections
{
    /// <summary>
    /// A closed path repeats its first section at the end. <paramref name="upright"/> keeps the profile's x level;
    /// without it the profile twists as little as it can.
    /// </summary>
    public static List<Vector3[]> Along(
        IReadOnlyList<Vector3> path, IReadOnlyList<Vector2> profile, bool closed, Func<float, float>? scale, bool upright)
    {
        var sections = new List<Vector3[]>();
        var count = path.Count;

        // A path that sets off straight up takes its right from where it leans next.
        var right = path.Select(p => Vector3.Cross(Vector3.UnitY, p - path[0]))
            .FirstOrDefault(v => v.Length() > 1e-3f, Vector3.UnitX);
        for (var i = 0; i < count; i++)
        {
            var at = path[i];
            var arriving = Shape.Direction(i > 0 || closed ? at - path[(i + count - 1) % count] : path[1] - at);
            var leaving = i < count - 1 || closed ? Shape.Direction(path[(i + 1) % count] - at) : arriving;
            var forward = Shape.Direction(arriving + leaving);
            var level = Vector3.Cross(Vector3.UnitY, forward);
            if ((upright || i == 0) && level.LengthSquared() > 1e-4f)
            {
                // A path that passes over the vertical, like an arch, must not flip its profile.
                right = i > 0 && Vector3.Dot(level, right) < -0.9f * level.Length() ? -level : level;
            }

            right = Shape.Direction(right - forward * Vector3.Dot(right, forward));
            var up = Vector3.Cross(forward, right);
            var bend = Vector3.DistanceSquared(arriving, leaving) > 1e-8f ? Vector3.Normalize(leaving - arriving) : default;
            var mitre = 1 / Math.Max(0.5f, Vector3.Dot(forward, leaving)) - 1;
            var size = scale?.Invoke(i / (count - 1f)) ?? 1;
            var offsets = profile.Select(p => (right * p.X + up * p.Y) * size);
            sections.Add([.. offsets.Select(offset => at + offset + bend * Vector3.Dot(offset, bend) * mitre)]);
        }

        if (closed)
        {
            sections.Add(sections[0]);
        }

        return sections;
    }
}

using Chicane.Content.Cars;

namespace Chicane.Content.Scenes.Race;

/// <summary>Where the cars stand, measured from the line that all tracks share. The player starts last.</summary>
internal static class StartGrid
{
    public static Vector3 Player { get; } = new(0, CarRig.RideHeight, -40);

    public static IReadOnlyList<Vector3> Opponents { get; } =
        [.. Enumerable.Range(0, 4).Select(slot => new Vector3(slot % 2 == 0 ? -5.5f : 5.5f, CarRig.RideHeight, -10 - 7.5f * slot))];
}

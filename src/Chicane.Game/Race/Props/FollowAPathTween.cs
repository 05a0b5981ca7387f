namespace Chicane.Game.Race.Props;

/// <summary>Flies through a row of points, over and over.</summary>
public sealed class FollowAPathTween : Component
{
    private const float Seconds = 3;

    public required IReadOnlyList<Node> PathToFollow { get; init; }

    protected override void OnStart() =>
        Node.FollowPath([.. PathToFollow.Select(point => point.Position)], Seconds, curved: false, faceAhead: true).Linear()
            .Looped();
}

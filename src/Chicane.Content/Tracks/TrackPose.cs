namespace Chicane.Content.Tracks;

/// <summary>A place on a track in world space, facing along the road and tilted with its slope.</summary>
public readonly record struct TrackPose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Stands a node here. Its parents must leave it in world space.</summary>
    public Node Place(Node node) => node.At(Position).Turned(Rotation);

    public Vector3 ToWorld(Vector3 local) => Position + Rotation * local;
}

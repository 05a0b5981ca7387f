using Chicane.Engine.Maths;
using Chicane.Engine.Scenes;

namespace Chicane.Engine.Animation;

/// <summary>An arm of two bones that hang down their -y, the lower a child of the upper, which can be aimed at a point.</summary>
/// <param name="upper">The node at the shoulder.</param>
/// <param name="lower">The node at the elbow.</param>
/// <param name="lowerLength">From the elbow to the hand.</param>
/// <param name="elbowDirection">The way the elbow sticks out, in the space of the shoulder's parent.</param>
public sealed class Limb(Node upper, Node lower, float lowerLength, Vector3 elbowDirection)
{
    public Node Upper => upper;

    public Node Lower => lower;

    /// <summary>What the hand holds while its clip has nothing else for it to do.</summary>
    public Node? Grip { get; set; }

    public Vector3 Hand => lower.ToWorld(Vector3.Down * lowerLength);

    /// <summary>Puts the hand at a point in the world, or stretches towards one that is too far.</summary>
    public void Reach(Vector3 point)
    {
        var upperLength = lower.LocalPosition.Length();
        var towards = (upper.Parent?.ToLocal(point) ?? point) - upper.LocalPosition;
        var distance = Num.Clamp(
            towards.Length(), MathF.Abs(upperLength - lowerLength) + 1e-3f, upperLength + lowerLength - 1e-3f);
        var along = ((upperLength * upperLength) - (lowerLength * lowerLength) + (distance * distance)) / (2 * distance);
        var (line, outwards) = (towards.Normalized, elbowDirection.OnPlane(towards).Normalized);
        var elbow = (line * along) + (outwards * MathF.Sqrt(Math.Max(0, (upperLength * upperLength) - (along * along))));
        var hinge = Vector3.Cross(outwards, line);
        upper.LocalRotation = Hanging(elbow, hinge);
        lower.LocalRotation = upper.LocalRotation.Inverted * Hanging((line * distance) - elbow, hinge);
    }

    private static Quaternion Hanging(Vector3 bone, Vector3 hinge) => Quaternion.LookRotation(Vector3.Cross(hinge, bone), -bone);
}

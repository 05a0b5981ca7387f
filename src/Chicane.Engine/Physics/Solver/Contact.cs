namespace Chicane.Engine.Physics.Solver;

/// <summary>Two colliders that touched in a step. Normal and velocity are as <paramref name="A"/> sees them.</summary>
internal record struct Contact(Collider A, Collider B, bool IsTrigger)
{
    public long Key { get; } = KeyOf(A, B, IsTrigger);

    /// <summary>The share of the step after which they met.</summary>
    public float When { get; init; }

    public Vector3 Point { get; init; }

    public Vector3 Normal { get; init; }

    public Vector3 RelativeVelocity { get; init; }

    /// <summary>False once either collider has been switched off, even if it is on again.</summary>
    public readonly bool IsCurrent => Key == KeyOf(A, B, IsTrigger);

    public static long KeyOf(Collider a, Collider b, bool isTrigger) =>
        (((long)Math.Min(a.Id, b.Id) << 32) + Math.Max(a.Id, b.Id)) * (isTrigger ? -1 : 1);
}

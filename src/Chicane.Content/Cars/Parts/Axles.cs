namespace Chicane.Content.Cars.Parts;

/// <summary>
/// Where a car's wheels stand and how large they are. <paramref name="OuterX"/> is the outer wall of the right tyres.
/// </summary>
public sealed record Axles(
    float Radius, float FrontZ, float RearZ, float OuterX = 1.16f, float FrontWidth = 0.44f, float RearWidth = 0.54f)
{
    /// <summary>The inner wall of the rear right tyre.</summary>
    public float InnerX => OuterX - RearWidth;

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public Vector3[] Hubs =>
    [
        new(FrontWidth / 2 - OuterX, Radius, FrontZ),
        new(OuterX - FrontWidth / 2, Radius, FrontZ),
        new(RearWidth / 2 - OuterX, Radius, RearZ),
        new(OuterX - RearWidth / 2, Radius, RearZ),
    ];
}

namespace Chicane.Content.Props.Traffic;

/// <summary>The wheels of a traffic vehicle, which are a model of their own so that they can turn.</summary>
/// <param name="Width">Across the outer faces of a pair.</param>
/// <param name="Places">The z of each axle.</param>
internal sealed record Wheelbase(float Width, float Radius, params float[] Places);

namespace Chicane.Content.Props.Traffic;

/// <summary>A kind of traffic vehicle, before it is given its bumpers, lamps and wheels.</summary>
/// <param name="Paints">The colours that its painted panels come in.</param>
internal sealed record TrafficDesign(Shape Body, Wheelbase Wheels, float Length, params uint[] Paints)
{
    public float Width { get; init; } = 3;

    public float LampHeight { get; init; } = 1.2f;
}

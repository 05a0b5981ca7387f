namespace Chicane.Content.Props.Roadside;

/// <summary>Something that stands by the road, on the origin and with its front to -z.</summary>
/// <param name="Lights">Added to it at night.</param>
internal sealed record Prop(Shape Solid, Shape Lights)
{
    public static implicit operator Prop(Shape solid) => new(solid, Shape.Empty);
}

using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Cars;

/// <summary>What all cars of one design share.</summary>
internal sealed class CarMeshes
{
    /// <param name="plate">The plate's words, if not the design's own.</param>
    public CarMeshes(CarDesign design, string? plate = null)
    {
        var axles = design.Axles;
        var shape = design.Plate is { } mount
            ? design.Body + Fittings.NumberPlate(plate ?? mount.Text).Scaled(mount.Scale).At(mount.Position)
            : design.Body;
        var body = shape.CreaseShaded(0.2f, 0.45f).GroundShaded(0.14f, 0.45f);
        Body = body.ToMesh().WithFar(body.StandIn(4, floor: body.Min.Y).ToMesh(), Shape.StandInTolerance);
        Wheels = [.. Axle(axles.FrontWidth), .. Axle(axles.RearWidth)];
        RearDeck = shape.TopAt(0, design.Seat.Z - 1.05f);
        Bonnet = shape.TopAt(0, 1.5f);

        // The shape is several times the size of its mesh, and is not needed again.
        Design = design with { Body = Shape.Empty };

        Mesh[] Axle(float width)
        {
            var right = design.Wheels.Build(axles.Radius, width);
            var far = Shapes.Cylinder(axles.Radius, width, 8).At(0, -width / 2, 0).Turned(z: -90).Colored(Trim.Rubber).ToMesh();
            return [right.Scaled(-1, 1, 1).ToMesh().WithFar(far, Shape.StandInTolerance), right.ToMesh().WithFar(far, Shape.StandInTolerance)];
        }
    }

    public CarDesign Design { get; }

    public Mesh Body { get; }

    /// <summary>In the order of <see cref="Axles.Hubs"/>.</summary>
    public Mesh[] Wheels { get; }

    public Vector3 RearDeck { get; }

    public Vector3 Bonnet { get; }
}

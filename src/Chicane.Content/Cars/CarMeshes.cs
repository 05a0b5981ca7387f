using Chicane.Content.Cars.Parts;

namespace Chicane.Content.Cars;

/// <summary>What all cars of one design share.</summary>
internal sealed class CarMeshes
{
    /// <param name="plate">The plate's words, if not the design's own.</param>
    /// <param name="number">The doors' race number, if not the design's own.</param>
    public CarMeshes(CarDesign design, string? plate = null, string? number = null)
    {
        var roundels = design.Number is { } race ? Fittings.Roundels(number ?? race.Text, race.Right, race.Radius) : Shape.Empty;
        var axles = design.Axles;
        var numberPlate = design.Plate is { } mount
            ? Fittings.NumberPlate(plate ?? mount.Text).Scaled(mount.Scale).At(mount.Position)
            : Shape.Empty;

        // The plate goes last, as the body's fine print.
        var body = (design.Body + roundels + numberPlate).CreaseShaded(0.2f, 0.45f).GroundShaded(0.14f, 0.45f);
        Body = body.ToMesh().WithFar(body.StandIn(4, floor: body.Min.Y).ToMesh(), Shape.StandInTolerance);
        if (design.Plate is { } mounted)
        {
            // A simpler copy's cell is at most the error allowed at its distance, a few pixels. Letters under about one and a
            // half times that (five pixels at medium quality) no longer read, and may be simplified.
            Body.WithFinePrint(3 * (body.TriangleCount - numberPlate.TriangleCount), 0.6f * Fittings.PlateLetterHeight * mounted.Scale);
        }

        Wheels = [.. Axle(axles.FrontWidth), .. Axle(axles.RearWidth)];
        RearDeck = body.TopAt(0, design.Seat.Z - 1.05f);
        Bonnet = body.TopAt(0, 1.5f);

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

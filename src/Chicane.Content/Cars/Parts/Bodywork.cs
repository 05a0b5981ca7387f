namespace Chicane.Content.Cars.Parts;

/// <summary>The large panels of a car. Whatever belongs to one side is made for the right, to be mirrored.</summary>
public static class Bodywork
{
    /// <summary>A painted shell through stations listed from tail to nose, with softened ends.</summary>
    /// <param name="squareness">0 for a cigar, 1 for a brick.</param>
    /// <param name="stations">Where each section stands, and its size.</param>
    public static Shape Hull(float squareness, params (float Z, float HalfWidth, float Bottom, float Top)[] stations)
    {
        var round = Outline.Of(0.45f, 0, 0.88f, 0.2f, 1, 0.5f, 0.88f, 0.77f, 0.6f, 0.93f, 0.22f, 1);
        var square = Outline.Of(0.88f, 0, 1, 0.14f, 1, 0.7f, 0.95f, 0.88f, 0.82f, 0.97f, 0.3f, 1);
        var section = round.Zip(square, (a, b) => Vector2.Lerp(a, b, squareness)).ToArray().Symmetric();
        return Shapes.Loft(
            [Ring(stations[0], 0.06f, -0.06f), .. stations.Select(s => Ring(s, 0, 0)), Ring(stations[^1], 0.06f, 0.06f)])
            .Smooth(56)
            .Painted();

        Vector3[] Ring((float Z, float HalfWidth, float Bottom, float Top) s, float inset, float forward) => section
            .Select(p => new Vector2(p.X * (s.HalfWidth - inset), float.Lerp(s.Bottom + inset, s.Top - inset, p.Y)))
            .AtZ(s.Z + forward);
    }

    /// <summary>Opens a padded cockpit in the hull and puts in the seat and the steering column.</summary>
    public static Shape WithCockpit(this Shape hull, Vector3 seat, float width, Color upholstery)
    {
        var opening = Outline.Rectangle(width, 1.3f, 0.3f, 2).Shifted(0, seat.Z + 0.16f);
        var rim = Array.ConvertAll(opening, p => hull.TopAt(p.X, p.Y));
        var floor = opening.Inset(0.08f).AtY(seat.Y - 0.1f);
        var tub = Shapes.Loft([floor, rim], caps: false).InsideOut() + Shapes.Patch(opening.Inset(0.08f)).At(0, seat.Y - 0.1f, 0);
        var back = Shapes.SoftBox(0.7f, 0.66f, 0.18f, 0.08f)
            .Tapered(0.8f, 1).Turned(x: -8).At(seat + new Vector3(0, 0.24f, -0.36f));
        var hub = seat + Cockpit.WheelFromSeat;
        return Shape.Merge(
            hull.Without(Region.FromAbove(opening) & Region.Above(rim.Min(p => p.Y) - 0.12f)),
            tub.Colored(Trim.Dark),
            Shapes.Tube(rim, 0.06f, 4, closed: true).Colored(Trim.Rubber).Glossy(0.3f),
            back.Colored(upholstery).Glossy(0.3f),
            Shapes.Rod(hub, hub + new Vector3(0, -0.14f, 0.32f), 0.04f, 4).Colored(Trim.Graphite));
    }

    /// <summary>Cuts the hull away round all four wheels and walls off what that opens.</summary>
    public static Shape WithWheelWells(this Shape hull, Axles axles)
    {
        foreach (var z in new[] { axles.FrontZ, axles.RearZ })
        {
            var well = Region.FromSide(Outline.Circle(axles.Radius + 0.11f, 10).Shifted(z, axles.Radius));
            var inner = axles.InnerX - 0.06f;
            var (floor, reach) = (axles.Radius - 0.16f, axles.Radius + 0.06f);
            var height = Math.Min(hull.TopAt(inner, z - reach).Y, hull.TopAt(inner, z + reach).Y) - 0.05f - floor;
            hull = hull.Without(well & Region.X(inner, 2)).Without(well & Region.X(-2, -inner))
                + Shapes.Block(2 * inner, height, 2 * reach).At(0, floor, z).Colored(Trim.Dark);
        }

        return hull;
    }

    /// <summary>
    /// A mudguard or flared arch over the right wheel at <paramref name="z"/>; degrees count from ahead, over the top.
    /// </summary>
    public static Shape Arch(Axles axles, float z, float fromX, float toX, float fromDegrees = -12, float toDegrees = 192)
    {
        var path = Outline.Arc(axles.Radius + 0.13f, fromDegrees, toDegrees, (int)((toDegrees - fromDegrees) / 24))
            .Select(p => new Vector3((fromX + toX) / 2, axles.Radius + p.Y, z + p.X));
        return Fender([.. path], toX - fromX, 0.13f);
    }

    /// <summary>A painted strip with rolled edges along a path.</summary>
    public static Shape Fender(IReadOnlyList<Vector3> path, float width, float thickness)
    {
        var (x, y) = (width / 2, thickness / 2);
        var profile = Outline.Of(x, -y, x, y * 0.1f, x - thickness * 0.7f, y).Symmetric();

        // Unlike a sweep's, the profile's top faces away from the wheel even where the path curls under it.
        var sections = path.Select((point, i) =>
        {
            var heading = Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            var outwards = Vector3.Normalize(Vector3.Cross(Vector3.UnitX, heading));
            return Array.ConvertAll(profile, p => point + Vector3.UnitX * p.X + outwards * p.Y);
        });
        return Shapes.Loft(sections).Smooth(58).Painted();
    }

    /// <summary>An aerofoil centred on the origin.</summary>
    public static Shape Wing(float span, float chord) =>
        Shapes.ExtrudeSide(Outline.Of(-0.5f, 0.07f, -0.1f, -0.06f, 0.42f, -0.07f, 0.5f, 0, 0.3f, 0.04f, -0.5f, 0.13f), span)
            .Scaled(1, 1, chord)
            .Smooth(40)
            .Painted();

    /// <summary>A thin upright plate from a side view of (z, y) points: a fin, a strut or the end of a wing.</summary>
    public static Shape Fin(float thickness, params ReadOnlySpan<float> sideView) =>
        Shapes.ExtrudeSide(Outline.Of(sideView), thickness, thickness * 0.3f).Painted();

    /// <summary>A curved, raked screen that stands on the origin.</summary>
    public static Shape Windscreen(float width, float height, Color frame)
    {
        var foot = Enumerable.Range(-2, 5).Select(i => new Vector3(i * width / 4, -0.12f, -0.055f * i * i)).ToArray();
        var top = Array.ConvertAll(foot, p => new Vector3(p.X * 0.86f, height + p.Z * 0.3f, p.Z * 0.8f - height * 0.7f));
        return Shapes.Sheet([foot, top]).Smooth().TwoSided().Glazed()
            + Shapes.Tube([foot[0], .. top, foot[^1]], 0.035f, 4).Enamelled(frame);
    }

    /// <summary>A pair of stripes from nose to tail, over all that lies above a height.</summary>
    public static Shape WithStripes(this Shape hull, float fromX, float toX, float aboveY, Color color) => hull
        .Enamelled(Region.X(fromX, toX) & Region.Above(aboveY), color)
        .Enamelled(Region.X(-toX, -fromX) & Region.Above(aboveY), color);

    /// <summary>The highest point of a shape over a spot.</summary>
    public static Vector3 TopAt(this Shape shape, float x, float z) => shape.Hit(new Vector3(x, 10, z), -Vector3.UnitY);
}

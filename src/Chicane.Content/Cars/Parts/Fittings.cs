namespace Chicane.Content.Cars.Parts;

/// <summary>The small parts of a car. Those for the tail face -z from the origin; turn them round for the nose.</summary>
public static class Fittings
{
    /// <summary>The height of a standard plate's letters.</summary>
    public const float PlateLetterHeight = 0.16f;

    /// <summary>A domed lens in a chrome bezel, with a hot spot high on the lens where the bulb shows through.</summary>
    public static Shape RoundLamp(float radius, Color color) =>
        (Shapes.Cone(radius * 0.8f, 0.14f, 12, radius * 1.2f).At(0, -0.1f, 0).Enamelled(Trim.Silver)
            + Shapes.Lathe(Outline.Of(radius, 0.04f, radius * 0.6f, 0.09f, 0, 0.1f), 12)
                .Gradient(color.Darker(0.15f), color.Lighter(0.1f)).Glowing()
            + Shapes.Ellipsoid(radius * 0.28f, 0.012f, radius * 0.18f, 5).At(radius * -0.25f, 0.094f, radius * 0.38f)
                .Glowing(Color.Lerp(color, Color.White, 0.75f)))
        .Turned(x: -90);

    public static Shape BarLamp(float width, float height, Color color) =>
        Shapes.Box(width + 0.07f, height + 0.07f, 0.08f).Colored(Trim.Dark)
        + Shapes.Box(width, height, 0.08f).At(0, 0, -0.025f).Glowing(color);

    /// <summary>A headlamp in a painted pod, facing +z.</summary>
    public static Shape PodLamp(float radius) =>
        RoundLamp(radius, Trim.Beam).Turned(y: 180) + Shapes.Dome(radius * 1.12f, 8).Scaled(1, 1.7f, 1).Turned(x: -90).Painted();

    /// <summary>A flared pipe whose mouth is at <paramref name="mouth"/>.</summary>
    public static Shape Exhaust(Vector3 root, Vector3 mouth, float radius)
    {
        var length = Vector3.Distance(root, mouth);
        // A rolled lip round a sooty bore that is seen to go in: a flat disc at the end reads as a plug.
        var (lip, bore) = (radius * 1.12f, radius * 0.78f);
        var pipe = Shapes.Lathe(
                Outline.Of(radius * 0.7f, 0, radius, length - 0.04f, lip, length - 0.01f, bore, length, bore, length - 0.06f),
                12,
                50)
            .Enamelled(Trim.Silver);
        var soot = Shapes.Patch(Outline.Circle(bore, 12)).At(0, length - 0.055f, 0).Colored(Trim.Dark);
        return (pipe + soot).Pointing(mouth - root).At(root);
    }

    public static Shape NumberPlate(string text) =>
        Shapes.Extrude(Outline.Rectangle(0.56f, 0.24f, 0.04f), 0.05f).Colored(Trim.Ivory).Glowing(0.5f)
        + Lettering.Text(text, PlateLetterHeight).At(0, 0, -0.035f).Colored(Trim.Dark);

    /// <summary>A race number on both doors; <paramref name="right"/> is the middle of the right one.</summary>
    public static Shape Roundels(string number, Vector3 right, float radius)
    {
        var disc = Shapes.Extrude(Outline.Circle(radius, 12), 0.08f).At(0, 0, 0.02f).Enamelled(Trim.Ivory)
            + Lettering.Text(number, radius * 1.15f).At(0, 0, -0.03f).Colored(Trim.Dark);
        return disc.Turned(y: -90).At(right) + disc.Turned(y: 90).At(right with { X = -right.X });
    }

    /// <summary>A dark intake with upright bars, facing +z.</summary>
    public static Shape Grille(float width, float height, int bars, Color frame)
    {
        var outline = Outline.Rectangle(width, height, Math.Min(width, height) * 0.25f);
        return Shapes.Extrude(outline.Inset(-0.05f), 0.1f).Enamelled(frame)
            + Shapes.Panel(outline).Turned(y: 180).At(0, 0, 0.058f).Colored(Trim.Dark)
            + Shapes.Panel(Outline.Rectangle(0.035f, height)).Turned(y: 180).At(0, 0, 0.066f)
                .Row(bars, Vector3.UnitX * width / (bars + 1)).Enamelled(frame);
    }

    /// <summary>A bar across the tail whose ends curl forwards.</summary>
    public static Shape Bumper(float width, float radius) => Shapes.Tube(
        Outline.Of(width / 2, 0.25f, width / 2 - 0.14f, 0).Symmetric().AtY(0), radius);

    /// <summary>A hoop that stands on the origin.</summary>
    public static Shape RollHoop(float width, float height, float radius) => Shapes.Tube(
        Outline.Of(width / 2, 0, width * 0.44f, height - 0.2f, width * 0.38f, height - 0.06f, width * 0.24f, height)
            .Symmetric().AtZ(0), radius);

    /// <summary>A dark tray with blades, under the tail.</summary>
    public static Shape Diffuser(float width, int blades) =>
        Shapes.Box(width, 0.16f, 0.5f, 0.04f).At(0, 0.05f, 0.2f).Colored(Trim.Dark)
        + Shapes.Box(0.04f, 0.24f, 0.4f).At(0, -0.03f, 0.1f).Row(blades, Vector3.UnitX * width / blades).Colored(Trim.Graphite);

    /// <summary>The right door mirror, on a stalk from the origin.</summary>
    public static Shape Mirror() =>
        Shapes.Rod(default, new(0.14f, 0.16f, 0), 0.025f, 4).Colored(Trim.Dark)
        + Shapes.Dome(0.1f, 6).Scaled(1.3f, 1.1f, 0.85f).Turned(x: 90).At(0.2f, 0.2f, -0.03f).Painted()
        + Shapes.Panel(Outline.Ellipse(0.105f, 0.065f, 6)).At(0.2f, 0.2f, -0.038f).Glazed();

    /// <summary>A V engine that stands on the origin, with its crank along z.</summary>
    public static Shape Engine(float length, Color covers)
    {
        var bank = Shapes.Block(0.26f, 0.36f, length * 0.9f).Colored(Trim.Steel)
            + Shapes.Box(0.3f, 0.13f, length * 0.94f, 0.045f).At(0, 0.4f, 0).Enamelled(covers);
        return Shapes.Block(0.5f, 0.42f, length).Colored(Trim.Graphite) + bank.Turned(z: -38).At(0.08f, 0.08f, 0).Mirrored();
    }

    /// <summary>A supercharger with three red throats, standing on the origin.</summary>
    public static Shape Blower() =>
        Shapes.Block(0.36f, 0.16f, 0.5f).Colored(Trim.Steel)
        + Shapes.Box(0.54f, 0.2f, 0.6f, 0.07f).At(0, 0.24f, 0.04f).Chromed()
        + Shapes.Panel(Outline.Circle(0.06f, 6)).Turned(y: 180)
            .At(0, 0.24f, 0.348f).Row(3, Vector3.UnitX * 0.135f).Colored(Trim.Red);

    /// <summary>An axle with a sprung strut on each side, for wheels that stand clear of the body.</summary>
    public static Shape Suspension(Axles axles, float z, Vector2 mount, Color spring)
    {
        var hub = new Vector3(axles.InnerX + 0.05f, axles.Radius, z);
        var top = new Vector3(mount, z);
        return Shapes.Rod(hub with { X = -hub.X }, hub, 0.06f, 5).Colored(Trim.Graphite)
            + Shapes.Rod(hub, top, 0.07f, 5).Enamelled(spring).Mirrored();
    }

    /// <summary>Upright, round the z axis.</summary>
    public static Shape SteeringWheel() =>
        (Shapes.Torus(Cockpit.WheelRadius, 0.04f, 10, 4).Colored(Trim.Rubber) + Shapes.Box(0.07f, 0.03f, 0.2f).At(0, 0, 0.1f).Around(3).Colored(Trim.Silver))
        .Turned(x: 90);
}

using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Alpine;
using Chicane.Content.Props.Roadside;

namespace Chicane.Content.Roads.Places;

/// <summary>
/// A lit tunnel. Its walls shine by themselves, so it looks the same from outside, before its own air takes over.
/// </summary>
/// <param name="isFlownOver">
/// Gives it a cavern of crystals outside, for the camera that follows a flight through its roof.
/// </param>
internal sealed class Tunnel(string name, Color wall, Color haze, bool isFlownOver, params Color[] lights) : Place
{
    private const float Bay = 20;

    public override string Name => name;

    public override bool IsIndoors => true;

    protected override Color Accent => lights[0];

    public static Tunnel Tiled() =>
        new("LONG TUNNEL", Color.Hex(0xE0B484), Color.Hex(0x8A4A2C), isFlownOver: false, Color.Hex(0xFF9F1C),
            Color.Hex(0xFFF0C0));

    public static Tunnel Neon() =>
        new("NEON TUBE", Color.Hex(0x4A3A9C), Color.Hex(0x4A1F8C), isFlownOver: true,
            Color.Hex(0xFF4FC8), Color.Hex(0x3DEBFF), Color.Hex(0xFFE03A));

    public override Shape Road() =>
        base.Road().Floodlit(Color.Lerp(Color.White, lights[0], 0.3f) * 1.1f, point => 0.75f * Pool(point));

    public override Color? LampPosts => null;

    public override Shape Verge() => Verges.Pavement(Vault.HalfWidth + 0.5f, wall * 0.8f) + Verges.GuardRail(Accent);

    public override Shape Gate() => Vault.Portal(Accent, Bank);

    public override Shape GateSign() => Vault.PortalSign(Name, Accent);

    public override Color GroundColor(Vector3 point, Vector3 normal) => Mottled(point, 0x4A4468, 0x5C5480);

    public override void Dress(Plot plot)
    {
        var strips = Vault.Profile.Length - 1;
        plot.Add(Roadway.Run(Vault.Profile, (length, strip) => Math.Min(strip, strips - 1 - strip) switch
            {
                0 => Color.Lerp(wall, haze, 0.75f),
                1 or 2 => wall * ((length + strip) % 2 == 0 ? 1 : 0.92f),
                _ => Color.Lerp(wall, haze, 0.6f) * (length % 2 == 0 ? 0.8f : 0.74f),
            })
            .InsideOut().Shaded(point => 0.55f + 0.35f * Pool(point)).Glowing());

        var inner = Vault.Profile.Select(p => p * 0.985f).ToArray();
        var hoop = Shapes.Tube(inner.AtZ(0), 0.26f, 4);
        var chevron = Shapes.Panel(Outline.Of(-1.6f, -1, 0, -1, 1.6f, 0, 0, 1, -1.6f, 1, 0, 0)).TwoSided().Turned(y: -90);
        var lamp = Shapes.Box(0.5f, 0.45f, 6).At(Vault.HalfWidth - 1.4f, 8.2f, 0).Mirrored();
        for (var bay = 0; bay < RoadLooks.PieceLength / Bay; bay++)
        {
            var z = (bay + 0.5f) * Bay;
            plot.Add(hoop.At(0, 0, z).Glowing(lights[bay % lights.Length]));
            plot.Add(lamp.At(0, 0, z + Bay / 2 - 3).Glowing(lights[1]));
            plot.Add(chevron.Row(3, Vector3.Forward * 3).At(Vault.HalfWidth - 0.5f, 3.8f, z - Bay / 4).Mirrored()
                .Glowing(lights[0]));
        }

        var blade = Shapes.Panel(Outline.Of(0.18f, -0.14f, 1.05f, -0.34f, 1.05f, 0.22f, 0.18f, 0.14f));
        var fan = Shapes.Cylinder(1.3f, 5, 8).Turned(x: 90).Glowing(Trim.Steel, 0.4f)
            + Shapes.Panel(Outline.Circle(1.15f, 8)).At(0, 0, -0.05f).Colored(Trim.Dark)
            + (Shapes.Many(5, i => blade.Turned(z: 72 * i)) + Shapes.Panel(Outline.Circle(0.28f, 6)))
                .At(0, 0, -0.4f).Glowing(Trim.Steel, 0.5f);
        // Turned, not mirrored, so that the sign over the left-hand door reads as well.
        var (exit, side) = (EmergencyExit(), Vault.HalfWidth - 0.2f);
        plot.Add(exit.Turned(y: 90).At(side, 0, 40) + exit.Turned(y: -90).At(-side, 0, 40) + fan.At(3.5f, 16, 58).Mirrored());
        if (isFlownOver)
        {
            var crystals = AlpineProps.IceCrystals(1).Scaled(1.3f);
            plot.Scatter(14, 28, 110, 4, [.. lights.Select(light => (Prop)crystals.Gradient(haze, light).Glowing(0.75f))]);
        }
    }

    public override Atmosphere DayAir() => new()
    {
        Horizon = haze,
        Zenith = haze * 0.4f,
        SunDirection = Vector3.Normalize(new Vector3(0, 1, -0.6f)),
        Sun = Color.Lerp(Color.White, lights[0], 0.3f) * 0.6f,
        SkyLight = Color.Hex(0x9490B8),
        Bounce = Color.Hex(0x70607C),
        Clouds = 0,
        DiscDirection = Vector3.Zero,
    };

    /// <summary>
    /// A door of two leaves in a steel frame, with a push bar, under a lit sign; it faces -z. Flat and evenly lit, as a
    /// bare green pane, it read as a texture gone missing from the wall.
    /// </summary>
    private static Shape EmergencyExit()
    {
        var green = Color.Hex(0x2FD070);
        var leaf = Shapes.Box(1.38f, 2.3f, 0.12f, 0.04f).Gradient(green.Darker(0.5f), green).Glowing(0.45f);
        return Shape.Merge(
            Shapes.Box(3.5f, 2.8f, 0.3f, 0.08f).At(0, 1.4f, 0).Gradient(Trim.Graphite, Trim.Steel).Glowing(0.35f),
            leaf.At(0.72f, 1.25f, -0.17f).Mirrored(),
            Shapes.Box(2.5f, 0.1f, 0.1f).At(0, 1.1f, -0.26f).Colored(Trim.Silver).Glowing(0.5f),
            Shapes.Box(2.2f, 0.74f, 0.24f, 0.05f).At(0, 3.3f, 0).Glowing(green, 0.9f),
            Lettering.Text("EXIT", 0.46f).At(0, 3.3f, -0.13f).Glowing(Color.White));
    }

    /// <summary>1 under each hoop of light, 0 half way between.</summary>
    private static float Pool(Vector3 point) => 0.5f - 0.5f * float.CosPi(2 * point.Z / Bay);
}

/*
 * Builds a bridge that repeats with every road piece: a tower at the middle, and cables that sag
 * to their lowest at both ends, where the next piece takes over. CableAt gives the curve that
 * BuildSpan hangs everything from, on one side only, before mirroring it. Dress adds that one
 * shared span to each plot, then a landmark for some and scattered things on the water, which is
 * the ground itself, held flat at SeaLevel.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Harbour;
using Chicane.Content.Props.Nature;
using Chicane.Content.Props.Roadside;
using Chicane.Content.Props.Seaside;

namespace Chicane.Content.Roads.Places;

/// <summary>A suspension bridge over a bay, one span to a piece.</summary>
internal sealed class Bridge : Place
{
    private const float SeaLevel = -11;
    private const float CableX = 18.4f;
    private const float TowerHeight = 40;
    private const float Middle = RoadLooks.PieceLength / 2;

    private static readonly Color Paint = Color.Hex(0xF0482F);
    private static readonly Prop[] Boats =
        [SeasideProps.Sailboat(Trim.Red), SeasideProps.Sailboat(Trim.Gold), HarbourProps.Tug(Color.Hex(0xFF8A1E))];

    private static readonly Prop Buoy = Furniture.Buoy();
    private static readonly Prop Ripple = Furniture.Ripple().Scaled(1.8f, 1, 1.8f);
    private static readonly Prop Island = Rocks.Boulder(14, Color.Hex(0xC9A47A), Color.Hex(0x6CCB3F), 2).Scaled(1, 0.5f, 1)
        + Plants.Palm(11, 3).At(4, 6, 0).Around(3);

    /// <summary>
    /// Must stay below Paint: static fields are set in the order they are written, and BuildSpan
    /// reads it.
    /// </summary>
    private static readonly Prop Span = BuildSpan();

    public override string Name => "BAY BRIDGE";

    protected override Color Accent => Paint;

    protected override Color NightHaze => Color.Hex(0x35438F);

    public override Color? LampPosts => Trim.Ivory;

    public override Shape Verge() => Shape.Merge(
        Verges.Pavement(CableX + 0.8f, Color.Hex(0xCFC6C4)),
        Verges.Fence(Trim.Ivory, Paint),
        Roadway.Run(Outline.Of(CableX - 0.3f, 0, CableX - 0.3f, 0.9f, CableX + 0.9f, 0.9f, CableX + 0.9f, -3), (_, _) => Paint)
            .Mirrored());

    public override float Height(float x, float bump) => SeaLevel;

    /// <summary>
    /// Water is darkened to 0.7 within 18 of the centre line, under the deck, and regains its full
    /// colour by 30 on either side.
    /// </summary>
    public override Color GroundColor(Vector3 point, Vector3 normal) =>
        Mottled(point, 0x0F8FD8, 0x1FB4E4) * (0.7f + 0.3f * Rise(point.X, 18, 30));

    public override void Dress(Plot plot)
    {
        plot.Add(Span);
        if (plot.Landmark == 1)
        {
            plot.Put(HarbourProps.ContainerShip(Color.Hex(0x1F4FA8), 3), 72, 60, 200, 0.75f, 45);
        }
        else if (plot.Landmark == 2)
        {
            plot.Put(HarbourProps.Lighthouse(), -58, 80, 0, 0.75f, 22);
        }

        plot.Scatter(1, 80, 130, 16, Island);
        plot.Scatter(2, 42, 95, 7, Boats);
        plot.Scatter(2, 38, 60, 1.5f, Buoy);
        plot.Scatter(60, 30, 150, 0, Ripple);
    }

    public override Shape Skyline(bool night) => Skylines.Towers(night, 0.85f);

    public override Atmosphere DayAir() => new() { Horizon = Color.Hex(0xB0E6FF), Clouds = 0.7f };

    private static Prop BuildSpan()
    {
        // 17 points make 16 equal steps, an even number, so that point 8 falls on the peak at the
        // tower.
        Vector3[] cable = [.. Enumerable.Range(0, 17).Select(i => i * RoadLooks.PieceLength / 16).Select(CableAt)];
        var hanger = Shapes.Block(0.2f, 1, 0.2f).Colored(Trim.Ivory);
        var bulb = Shapes.Box(0.6f, 0.6f, 0.6f).Glowing(Color.Hex(0xFFE9A8));
        var leg = Shapes.Block(3.4f, TowerHeight + 3, 4.2f, 0.4f).Tapered(0.7f).Colored(Paint)
            + Shapes.Block(7, 12.5f, 10, 0.6f).At(1, SeaLevel - 1, 0).Colored(Color.Hex(0xD9CCC4)).GroundShaded();
        // Hangers are one unit high and stretched to the cable's height. Only 16 are made for 17
        // points, as the last point is the next piece's first.
        var solid = Shape.Merge(
            Shapes.Tube(cable, 0.42f, 5).Colored(Paint),
            leg.At(CableX + 0.6f, 0, Middle),
            Shapes.Many(16, i => hanger.Scaled(1, cable[i].Y, 1).At(CableX, 0, cable[i].Z)));
        // Reaches across both sides already, so it is added after the mirroring.
        var beams = Shapes.Box(2 * CableX, 2.6f, 2.2f, 0.3f).Row(3, Vector3.Up * 11).At(0, 28, Middle).Colored(Paint);
        return new Prop(
            (solid.Mirrored() + beams).Glowing(0.25f),
            Shapes.Many(32, i => bulb.At(CableAt(i * RoadLooks.PieceLength / 32) + new Vector3(-0.4f, -0.4f, 0))).Mirrored());
    }

    private static Vector3 CableAt(float z)
    {
        // Runs from 0 at the piece's ends to 1 at the tower. Squared, it levels the cable out at
        // the ends, so that pieces join without a kink: halfway to the tower the height is 2.5 +
        // 37.5 * 0.25, about 11.9.
        var near = 1 - Math.Abs(z - Middle) / Middle;
        return new Vector3(CableX, 2.5f + (TowerHeight - 2.5f) * near * near, z);
    }
}

/*
 * Dresses a short service area, with a toll gantry over the road, a filling station and a diner
 * facing each other, and a row of flags. Dress sets these down first, since the trees and bushes
 * scattered at the end avoid just the clearings recorded by then.
 */
using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Nature;
using Chicane.Content.Props.Paddock;
using Chicane.Content.Props.Race;
using Chicane.Content.Props.Roadside;

namespace Chicane.Content.Roads.Places;

/// <summary>A short stretch of toll gates and services between two places.</summary>
internal sealed class TollPlaza : Place
{
    private static readonly Prop Tree = Greenery.Tree(0x1F9448, 0x9BE04A);
    private static readonly Prop Bush = Plants.FloweringBush(Color.White).Scaled(0.7f);

    public override string Name => "SERVICES";

    protected override Color Accent => Color.Hex(0x1FA85B);

    public override Color? LampPosts => Trim.Silver;

    public override Shape Verge() => Verges.Wall(Trim.Ivory, Trim.Gold);

    public override float Height(float x, float bump) => Rise(x, 50, 130) * (8 + 6 * bump);

    public override Color GroundColor(Vector3 point, Vector3 normal) => Mottled(point, 0x58B848, 0x86D054);

    public override void Dress(Plot plot)
    {
        // Even variants have the filling station on the right and the diner on the left; odd ones
        // swap them.
        var side = plot.Variant % 2 == 0 ? 1 : -1;
        Gates.Gantry(plot, Accent, 100);
        plot.Put(Buildings.FillingStation(), side * 29, 55, Plot.FacingRoad(side), clearing: 20);
        plot.Put(Buildings.Diner(), side * -28, 62, 0, clearing: 13);
        for (var i = 0; i < 8; i++)
        {
            // Flags alternate between right and left whatever the side above. As the colours go
            // round in fours, the right shows numbers 0 and 2 and the left 1 and 3.
            plot.Put(Trackside.Feather(PaddockProps.Festive[i % 4]), i % 2 == 0 ? 17.5f : -19, 30 + i * 11, scale: 0.8f);
        }

        // The radius of 2.8 adds to a building's clearing: at scale 1, a tree stays over 22.8 from
        // the station's centre.
        plot.Scatter(16, 22, 90, 2.8f, Tree);
        plot.Scatter(9, 18, 30, 1.4f, Bush);
    }

    public override Shape Skyline(bool night) => Skylines.Hills(Color.Hex(0x4FB468), 10);

    public override Atmosphere DayAir() => new() { Horizon = Color.Hex(0xBCE6FF) };
}

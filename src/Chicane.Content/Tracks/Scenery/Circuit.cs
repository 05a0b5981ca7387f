using Chicane.Content.Cars.Parts;
using Chicane.Content.Props.Paddock;
using Chicane.Content.Props.Race;

namespace Chicane.Content.Tracks.Scenery;

/// <summary>What every track has: the road with its markings, barriers, signs, bridges and the start.</summary>
internal sealed class Circuit(TrackSite site, TrackTheme theme)
{
    private const float Edge = TrackLayout.HalfWidth;
    private const float KerbEdge = TrackSite.PavedHalfWidth;
    private const float StartStraight = 84;

    private readonly RoadStyle _style = theme.Road;
    private readonly TrackLayout _layout = site.Layout;
    private readonly float _step = site.Layout.Length / site.Layout.Sections.Length;

    public Shape Surface()
    {
        float[] half = [0.13f, 6.4f, 6.66f, 12.9f, 13.3f, Edge + 0.6f];
        Vector2[] profile = [.. half.Reverse().Select(x => new Vector2(-x, 0)), .. half.Select(x => new Vector2(x, 0))];
        return Shapes.Ribbon(_layout.Sections, profile, closed: true, (section, strip) => Math.Abs(strip - 5) switch
        {
            0 => section % 3 == 0 ? Color.Hex(0xFFD84A) : _style.Asphalt,
            2 => section % 3 == 0 ? Color.White : _style.Asphalt,
            4 => Color.White,
            5 => _style.Shoulder,
            _ => _style.Asphalt,
        }).Shaded(point => 1 + 0.06f * Noise.At(point / 11));
    }

    public void Furnish()
    {
        Edges();
        BendSigns();
        Start();
        foreach (var span in theme.Bridges)
        {
            Bridge(span);
        }
    }

    private void Edges()
    {
        // The walls that the cars meet stand at the road's edge. A car's collider has rounded corners, past which its body's
        // square ones reach a fifth of a metre: a barrier or a rail that rose right at the edge had a car's tail inside it.
        const float BehindTheWall = 0.25f;
        var barrier = Bay(Outline.Of(0, 0, 0.25f, 0.4f, 0.3f, 1, 0.7f, 1, 1, -0.6f), _style.Kerb)
            .GroundShaded(0.25f, 1.6f).Glowing(0.25f).At(BehindTheWall, 0, 0);
        var fence = _style.Fence.At(BehindTheWall, 0, 0);
        var kerb = Bay(Outline.Of(KerbEdge - Edge, 0.03f, 0, 0.14f), _style.Kerb).Glowing(0.15f);
        var verge = Shapes.Ribbon([Vector3.Zero, Vector3.Forward], Outline.Of(0.6f, 0, 5, -1.2f)).Colored(_style.Verge);
        for (var section = 0; section < _layout.Sections.Length; section++)
        {
            var distance = section * _step;
            var bend = _layout.BendAt(distance + _step / 2);
            var bridged = theme.Bridges.Any(span => distance > span.X && distance < span.Y);
            foreach (var side in (int[])[-1, 1])
            {
                Stretch(bend == -side && !bridged ? barrier : fence, Reach.Middle, distance, _step, side);
                Stretch(bend == 0 ? Shape.Empty : kerb, Reach.Middle, distance, _step, side);
                Stretch(bridged ? Shape.Empty : verge, Reach.Middle, distance, _step, side);
            }
        }

        static Shape Bay(Vector2[] profile, Color color) => Shapes.Ribbon(
            [Vector3.Zero, Vector3.Forward / 2, Vector3.Forward], profile, color: (half, _) => half == 0 ? color : Color.White);
    }

    /// <summary>Fits a piece that runs from z = 0 to 1, with the road on its -x side, along one edge of the road.</summary>
    private void Stretch(Shape piece, Reach reach, float distance, float length, int side)
    {
        if (piece.TriangleCount == 0)
        {
            return;
        }

        // On the left the piece is turned round, since a mirror image would reverse its lettering.
        var (start, end) = side > 0 ? (distance, distance + length) : (distance + length, distance);
        var from = site.Line.Beside(start, side * Edge);
        var (along, outward) = (site.Line.Beside(end, side * Edge) - from, site.Line.Right(distance + length / 2) * side);
        var axes = Matrix4x4.Create(new Vector4(outward, 0), Vector4.UnitY, new Vector4(along, 0), Vector4.UnitW);
        site.Put(new Prop(piece, reach), from, axes);
    }

    private void BendSigns()
    {
        Mesh[] boards = [Trackside.Chevrons(-1, Trim.Red, Color.White).ToMesh(), Trackside.Chevrons(1, Trim.Red, Color.White).ToMesh()];
        for (var distance = 0f; distance < _layout.Length; distance += 40)
        {
            if (_layout.BendAt(distance) is var bend and not 0)
            {
                var at = site.Line.Beside(distance, -bend * (Edge + 2.5f));
                site.Verge(boards[(bend + 1) / 2], at, site.Line.Yaw(distance) - bend * 42, 0.85f, room: 3);
            }
        }
    }

    private void Start()
    {
        var dressing = theme.Start;
        site.Across(dressing.Arch(_style.Accent), 0, 0);
        site.OnRoad(PaddockProps.Chequers(20, 4, 2 * KerbEdge / 20).Turned(x: 90).At(0, 0.03f, 0), Reach.Middle, 0);

        var hoardings = Array.ConvertAll(dressing.Adverts, advert =>
            Trackside.Board(advert.Text, 12, 1.7f, advert.Ground).Turned(y: 90).At(0.2f, 0.85f, 6).Scaled(1, 1, 1 / 12f));
        for (var i = 0; i < 2 * StartStraight / 12; i++)
        {
            Stretch(hoardings[i % hoardings.Length], Reach.Near, i * 12 - StartStraight, 12, 1);
        }

        // The stands are on the infield side, which leaves the view open on the other.
        const float Scale = 2.3f;
        var (seats, wavers) = PaddockProps.WavingGrandstand(11, 0, dressing.Rows, dressing.Roof, dressing.SnowyRoofs);
        var raised = dressing.Plinth?.Height ?? 0;
        var stand = dressing.Plinth is var (plinth, _)
            ? plinth(11 * Scale) + seats.Scaled(Scale).At(0, raised, 0)
            : seats.Scaled(Scale);
        var waving = wavers.Scaled(Scale).At(0, raised, 0).ToMesh();
        foreach (var distance in (float[])[-22, 24])
        {
            site.Beside(new Prop(stand, Reach.Middle, Room: 16), distance, 22);
            site.Act(Movers.Swaying(
                waving, site.GroundBeside(distance, 22), site.Line.Yaw(distance) + 90, Vector3.Up * 0.2f, 0.7f));
        }

        site.Beside(new Prop(PaddockProps.PitGarages(3).Scaled(1.9f), Reach.Middle, Room: 16), 62, 25);
        site.Row(
            (-96, 100), 14, -18.5f, 70, [.. dressing.Flags.Select(color => new Prop(Trackside.Feather(color), Reach.Middle))]);
    }

    private void Bridge(Vector2 span)
    {
        const float Side = Edge + 1.2f;
        const float Deck = 1.8f;
        var profile = Outline.Of(Edge, 0.01f, Side, 0.01f, Side, -Deck, -Side, -Deck, -Side, 0.01f, -Edge, 0.01f);
        site.Spread(Shapes.Ribbon(site.Path((span.X, span.Y)), profile).Colored(_style.Verge), Reach.Far);
        // Under the deck's edge, from the ground up to its underside: standing 2 m above the deck beside the rail, they came
        // past the lens whole, as big blocks in the track's accent colour, since scenery merged into chunks does not fade.
        var pier = Shapes.Block(2.6f, 20 - Deck, 2.6f, 0.3f).At(Side - 1.3f, -20, 0).Mirrored().Colored(_style.Accent);
        for (var distance = span.X; distance <= span.Y; distance += 24)
        {
            site.OnRoad(pier, Reach.Far, distance);
        }
    }
}

/*
 * Lists the still views in which the highway, its traffic and its pickups can be looked over.
 * Exhibits yields them one by one and gives each its scene or picture as a delegate, not as a
 * built node. Road scenes go through View and one of three fixed cameras, with Busy, Approach or a
 * bare Stretch as the subject. Vehicles and pickups stand alone as models, seen from listed
 * angles.
 */
using Chicane.Content.Props.Pickups;
using Chicane.Content.Props.Traffic;
using Chicane.Game.Highway.Road;
using Chicane.Game.Highway.Scenery;

namespace Chicane.Content.Roads;

/// <summary>Every place from the highway's camera, with its landmarks and gate; the traffic; the pickups.</summary>
internal sealed class RoadExhibits : IExhibitor
{
    private static readonly Viewpoint Low = new(new(0, 7, -12.5f), new(0, 0, 6.7f));
    private static readonly Viewpoint High = new(new(0, 12, -12.5f), new(0, 0, 8.3f));
    private static readonly Viewpoint Flying = new(new(0, 40, -12.5f), new(0, 28, 8.3f));

    /// <summary>
    /// Both enums have a Tunnel, so the second set takes the prefix Crush to keep the names apart.
    /// RoadLooks.Of throws for a value without a look, so a new place needs its entry there first.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits()
    {
        (string Name, RoadLook Look)[] places =
        [
            .. Enum.GetValues<HighwayEnvionmentType>().Select(type => (type.ToString(), RoadLooks.Of(type))),
            .. Enum.GetValues<CrushHighwayEnvirornment>().Select(type => ($"Crush{type}", RoadLooks.Of(type))),
        ];
        foreach (var (name, look) in places)
        {
            yield return View($"Roads/Places/{name}", () => Busy(look, 2, -25), Low);
            // Pieces 6 to 8 take plots 4, 2 and 1 from RoadLook's sequence, where the view above
            // takes 3, 2 and 0. The marks start at -25 like the first piece, and so cover just
            // that one.
            yield return View(
                $"Roads/Landmarks/{name}", () => Busy(look, 6, -25).With(RoadLooks.TwoWayMarks().At(0, 0, -25)), High);
            yield return View($"Roads/Gates/{name}", () => Approach(look), Low);
        }

        foreach (var type in Enum.GetValues<CrushHighwayEnvirornment>())
        {
            yield return View($"Roads/Flying/{type}", () => RoadScenes.Stretch(RoadLooks.Of(type), 2, -25), Flying);
        }

        foreach (var type in Enum.GetValues<HighwayEnvionmentType>())
        {
            yield return new PictureExhibit($"Roads/Postcards/{type}", () => RoadPictures.Of(type));
        }

        yield return new PictureExhibit("Roads/Modes/Endless", () => RoadPictures.Endless(1280, 720));
        yield return new PictureExhibit("Roads/Modes/Challenges", () => RoadPictures.Challenges(1280, 720));
        yield return new PictureExhibit("Roads/Modes/Crush", () => RoadPictures.Crush(1280, 720));
        foreach (var kind in TrafficLooks.Kinds)
        {
            // The third view is from below, which is how a thrown car tumbles past the camera.
            yield return new ModelExhibit($"Traffic/{kind}", () => TrafficLooks.Build(kind).Root)
            {
                Angles = [(40, 15), (200, 22), (150, -50)],
                Seconds = 0.5f,
            };
        }

        yield return new ModelExhibit("Traffic/Indicating", Indicating) { Angles = [(40, 15), (200, 22)], Seconds = 0.5f };

        Template[] pickups =
            [PickupLooks.Coin, PickupLooks.Card, PickupLooks.Star, PickupLooks.Fuel, PickupLooks.Bolt, PickupLooks.Magnet];
        foreach (var pickup in pickups)
        {
            // Named after the method behind the delegate, so the array must hold method groups: a
            // lambda would bring no readable name.
            yield return new ModelExhibit($"Pickups/{pickup.Method.Name}", pickup) { Angles = [(195, 15)] };
        }
    }

    /// <summary>
    /// 300 lies just past the 290 at which RoadLook ends its fog.
    /// </summary>
    private static ViewExhibit View(string name, Template scene, Viewpoint from) =>
        new(name, scene, from) { Far = 300, Seconds = 0.5f };

    private static Node Indicating()
    {
        var vehicle = TrafficLooks.Build("Saloon");
        vehicle.LeftIndicator.Active = true;
        return vehicle.Root;
    }

    /// <summary>
    /// The gate comes with piece 0, at 85. A beach piece fills the road before it, from -35 to 85,
    /// and is number 1 so as not to bring a gate of its own.
    /// </summary>
    private static Node Approach(RoadLook look) => RoadScenes.Stretch(look, 0, 85, 2)
        .With(RoadLooks.Of(HighwayEnvionmentType.Beach).Piece(1).At(0, 0, 85 - RoadLooks.PieceLength));

    /// <summary>
    /// Steps of 3 modulo 5 visit all five lanes before one repeats: x runs -10, 5, -5, 10, 0, while
    /// each vehicle stands 13 m beyond the last.
    /// </summary>
    private static Node Busy(RoadLook look, int firstPiece, float fromZ) => RoadScenes.Stretch(look, firstPiece, fromZ)
        .With(TrafficLooks.Kinds.Select((kind, i) => RoadScenes.Traffic(kind, i, (i * 3 % 5 - 2) * 5, 8 + i * 13, look.IsDark)))
        .With(
            RoadScenes.Racer("newcar1", "Jack", 0, 0, 0),
            RoadScenes.Coins(5, 0, 12),
            PickupLooks.Fuel().At(-5, 0, 16),
            PickupLooks.Bolt().At(10, 0, 26));
}

using Chicane.Content.Effects;
using Chicane.Content.Props.Race;
using Chicane.Content.Tracks;
using Chicane.Game.Foundation;
using Chicane.Game.Race.Props;
using Chicane.Game.Race.Waypoints;

namespace Chicane.Content.Scenes.Race;

/// <summary>What moves on and over a track besides the cars: creatures that cross it, birds, and fountains of sparks.</summary>
internal static class TrackLife
{
    private const int Critters = 4;
    private const int Flyers = 5;
    private const int FountainSets = 7;
    private const float Hover = 1;

    public static Node Build(TrackLayout layout)
    {
        var fountains = Spread(layout, FountainSets, Fountains).ToList();
        return new Node("Life")
            .With(new TrackParticles { Particles = fountains, Race = GuidedRaces.BeforeTheExplanation })
            .With(fountains)
            .With(Spread(layout, Critters, Critter))
            .With(Spread(layout, Flyers, Flyer));
    }

    private static IEnumerable<Node> Spread(TrackLayout layout, int count, Func<TrackLayout, float, Node> build) =>
        Enumerable.Range(0, count).Select(i => build(layout, layout.Length * (i + 0.62f) / count));

    private static Node Critter(TrackLayout layout, float distance)
    {
        var route = new TheWayPoints();
        var patrol = new FollowWayPointsPatrol
        {
            TheWayPoints = route,
            LayerMask = LayerMask.Of(Layers.Ground),
            maximumHoverDistance = Hover + 0.1f,
        };
        var farSide = Point(layout, distance, 13);
        return new Node("Crossing").With(
            new Node("Route").With(route).With(farSide, Point(layout, distance + 8, -13)),
            layout.PoseAt(distance + 8, -13, Hover).Place(new Node("Critter"))
                .With(Trigger.Sphere(1.4f), patrol, new LookAtWaypoint { target = farSide })
                .With(new Node("Feet").At(0, -Hover, 0).With(RaceProps.Critter(layout.Type))));
    }

    private static Node Flyer(TrackLayout layout, float distance)
    {
        const int Corners = 16;
        var centre = layout.PoseAt(distance, up: 17);
        Node[] circle = [.. Enumerable.Range(1, Corners).Select(i => new Node("Point").At(OnCircle(i)))];
        return new Node("Flight").With(circle).With(
            new Node("Flyer").At(OnCircle(0)).With(new FollowAPathTween { PathToFollow = circle }).With(RaceProps.Flyer()));

        Vector3 OnCircle(int corner) => centre.ToWorld(Quaternion.Euler(0, 360f * corner / Corners, 0) * new Vector3(7, 0, 0));
    }

    /// <summary>
    /// Metres from the lens inside which a fountain fades out. They stand just past the kerbs, and a chase camera behind a
    /// car that runs along the wall passes through them: seen from inside, the jet is a column from the road to the top of
    /// the picture, which reads as the car scraping the wall.
    /// </summary>
    private const float FountainNearFade = 8;

    private static Node Fountains(TrackLayout layout, float distance) => new Node("Fountains").Inactive().With(
        layout.PoseAt(distance, -TrackLayout.HalfWidth - 1.2f, 0.6f).Place(Fountain()),
        layout.PoseAt(distance, TrackLayout.HalfWidth + 1.2f, 0.6f).Place(Fountain()));

    // Some 2.5 m high: v² / 2g for the fastest spark.
    private static Node Fountain()
    {
        var sparks = Fx.Layers("Sparks", play: true, Fx.Streaks with
        {
            Burst = 0,
            Rate = 30,
            Duration = float.PositiveInfinity,
            MostParticles = 24,
            Spread = 12,
            Speed = (7, 9.5f),
            Life = (0.55f, 0.8f),
            Size = (0.2f, 0.35f),
            Drag = 0,
            Acceleration = new Vector3(0, -18, 0),
            Colors = [Fx.Ember, Fx.Fire, Color.White],
        });
        sparks.Get<ParticleEmitter>().NearFade = FountainNearFade;
        return new Node("Fountain").With(sparks.Turned(pitch: -90));
    }

    private static Node Point(TrackLayout layout, float distance, float right) =>
        layout.PoseAt(distance, right).Place(new Node("Point"));
}

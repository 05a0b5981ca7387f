using Chicane.Game.Highway.Road;

namespace Chicane.Game.HighwayContent.Crush;

/// <summary>Sends the halves of a fruit flying ahead of the car.</summary>
internal static class FruitPieces
{
    /// <summary>How long they fly.</summary>
    public const float Seconds = 3;

    private const float MostSpin = 6;

    /// <summary>For the first piece, during one step; mirrored for the second.</summary>
    private static readonly Vector3 Force = new(450, 675, 2925);

    public static IEnumerable<Node> Of(Node fruit) => fruit.Children.Take(2);

    public static void Throw(Node fruit)
    {
        RoadEffects.Adopt(fruit);
        var force = Force;
        foreach (var piece in Of(fruit))
        {
            piece.Euler = new Vector3(Rng.Cosmetic.Between(0, 360), Rng.Cosmetic.Between(0, 360), piece.Euler.Z);
            var body = piece.Add(new Body());
            body.AddForce(force);
            body.AngularVelocity = Rng.Cosmetic.OnSphere() * MostSpin;
            force.X = -force.X;
        }
    }
}

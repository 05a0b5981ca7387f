using Chicane.Content.Cars;
using Chicane.Content.Props.Pickups;
using Chicane.Content.Props.Traffic;

namespace Chicane.Content.Roads;

/// <summary>Still scenes of the highway, for pictures.</summary>
internal static class RoadScenes
{
    /// <summary>A place's air and a run of its pieces, of which the first begins at <paramref name="fromZ"/>.</summary>
    public static Node Stretch(RoadLook look, int firstPiece, float fromZ, int pieces = 3)
    {
        var stretch = new Node("Stretch")
            .With(look.Air())
            .With(Enumerable.Range(0, pieces).Select(i => look.Piece(firstPiece + i).At(0, 0, fromZ + i * RoadLooks.PieceLength)));
        RoadLooks.ForgetUnlessOnTheRoad();
        return stretch;
    }

    public static Node Traffic(string kind, int paint, float x, float z, bool dark = false)
    {
        var vehicle = TrafficLooks.Build(kind, paint);
        vehicle.NightLights.Active = dark;
        return vehicle.Root.At(x, 0, z);
    }

    /// <summary>A row of coins down a lane.</summary>
    public static Node Coins(int count, float x, float z, float spacing = 5) => new Node("Coins")
        .With(Enumerable.Range(0, count).Select(i => PickupLooks.Coin().At(x, 0, z + i * spacing).Turned(yaw: 15 + i * 9)));

    public static Node Racer(string carTag, string driverTag, float x, float z, float yaw) =>
        PosedCars.Driven(carTag, driverTag).Root.At(x, 0, z).Turned(yaw: yaw);
}

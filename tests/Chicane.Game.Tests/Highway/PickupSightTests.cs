/*
 * Checks two things about coins near the camera: a coin pulled in by the magnet stays low over the
 * car, and a coin near the edge of the picture is faded out. Both tests spawn a pack from the coin
 * pool on an empty road, move it to a lane and read the position or tint of its Token model.
 */
using Chicane.Game.Highway;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Viewing;
using Chicane.Game.HighwayContent.Pickups;
using static Chicane.Game.Tests.Highway.HighwayRig;

namespace Chicane.Game.Tests.Highway;

/// <summary>How pickups look on their way past the highway camera.</summary>
public sealed class PickupSightTests
{
    /// <summary>
    /// Single throws unless the coin has exactly one model named Token.
    /// </summary>
    private static Model Token(Node coin) => coin.AllInChildren<Model>().Single(model => model.Node.Name == "Token");

    [Fact]
    public void APulledCoinIsHiddenInTheCarsNoseAndNeverCrossesTheDriversHead() => Fresh.Game(player =>
    {
        player.BeginOnEmptyRoad();
        var pack = CoinPooler.Instance.SpwanCoin(Car.Node.Position.Z + 40);
        pack.Position = pack.Position.WithX(Lanes.X(0));
        // A fixed list of the coins active at the start, so taken coins can still be checked and
        // counted.
        var coins = pack.Get<CoinsManager>().Coins.Where(coin => coin.Active).ToList();
        var counted = Car.coinCounter;
        Scene.Find<PowerUpsManager>()!.PowerIdentifier(PowerUpsHighway.MagnetPower);
        var highest = 0f;
        player.Until("the pack is taken", () => coins.TrueForAll(coin => !coin.Active), within: 6, () =>
        {
            foreach (var coin in coins.Where(coin => coin.Active))
            {
                // Over the car, the token shows through or over the cockpit.
                var (token, car) = (Token(coin).Node.Position, Car.Node.Position);
                // Only tokens within 1.4 to either side and 2.8 along the road count as over the
                // car.
                if (MathF.Abs(token.X - car.X) < 1.4f && MathF.Abs(token.Z - car.Z) < 2.8f)
                {
                    highest = MathF.Max(highest, token.Y - car.Y);
                }
            }
        });
        // Every coin must have been credited, so the height check cannot pass on coins that merely
        // vanished.
        Assert.Equal(counted + coins.Count, Car.coinCounter);
        Assert.InRange(highest, 0, 1);
    });

    [Theory]
    [InlineData(0, 4, 14, 0)]
    [InlineData(0, 0, 14, 1)]
    [InlineData(2, 4, 40, 1)]
    public void ACoinFadesBeforeTheSideOfThePictureCutsIt(int carLane, int coinLane, float ahead, float opacity) =>
        Fresh.Game(player =>
        {
            player.BeginOnEmptyRoad();
            Car.ChangePlayerCollisionStatus(Ignore: true);
            // Left is held only for lanes below the middle; otherwise no key is pressed.
            player.Hold(Key.Left, carLane < Lanes.Middle);
            player.Until($"the car is in lane {carLane}", () => Car.activeLane == carLane, within: 3);
            player.ReleaseAll();
            var rig = CameraController.Instance;
            // The camera stops at its edges, so for an outer lane it settles at the nearer edge
            // rather than at the lane's X.
            var settled = Num.Clamp(Lanes.X(carLane), rig.leftEdge, rig.rightEdge);
            player.Until("the camera has followed", () => MathF.Abs(rig.Node.Position.X - settled) < 0.2f, within: 5);
            var pack = CoinPooler.Instance.SpwanCoin(rig.Node.Position.Z + ahead);
            pack.Position = pack.Position.WithX(Lanes.X(coinLane));
            var coin = pack.Get<CoinsManager>().Coins[0];
            player.Wait(0.05f);
            Assert.Equal(opacity, Token(coin).Tint.A, tolerance: 0.01f);

            // Reused elsewhere, the pack is as it was built.
            pack.Active = false;
            // Deactivating the pack must restore full opacity, or a faded coin would come out of
            // the pool faded.
            Assert.Equal(1, Token(coin).Tint.A);
        });
}

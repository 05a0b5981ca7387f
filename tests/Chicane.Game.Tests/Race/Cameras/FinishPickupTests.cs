/*
 * Checks that FinishCamera.HidePickupsNear stops drawing pickups close to a given point and draws
 * them again when called with a point far away. Two differently built pickups lie equally far
 * behind the car, so one distance is tried on both. Drawn turns the state of a pickup's models
 * into one answer.
 */
using Chicane.Content.Props.Race;
using Chicane.Game.Foundation;
using Chicane.Game.Race.Finish;
using Chicane.Game.Race.Props;
using Chicane.Game.Tests.Support;

namespace Chicane.Game.Tests.Race.Cameras;

public class FinishPickupTests
{
    // The car stands at the origin; each pickup lies on the road that far behind it.
    [Theory]
    [InlineData(3, true)]
    [InlineData(7, true)]
    [InlineData(12, false)]
    public void TheFinishCameraHidesAPickupNearThePlayersCarUntilTheCarHasLeftIt(float behind, bool hidden) =>
        Fresh.World(player =>
        {
            var shield = RaceProps.NosPicker();
            var picker = new ShieldPicker { Key = Tags.MainCollider, Shield = shield };
            var nos = new Node("NosPicker").With(Trigger.Box(5, 5, 3), picker).With(shield)
                .At(new Vector3(0, 0, -behind)).Spawn();
            var box = new Node("Body", tag: Tags.PowerBox).With(Trigger.Box(3.2f, 4, 3)).With(RaceProps.PowerBox())
                .At(new Vector3(4, 0, -behind)).Spawn();
            var lens = new FinishCamera { Bearing = _ => 0, Distance = 7, Height = 1.5f };
            new Node("Lens").With(lens).Spawn();
            player.Frames(2);

            lens.HidePickupsNear(Vector3.Zero);
            Assert.All([nos, box], pickup => Assert.Equal(!hidden, Drawn(pickup)));

            // The car is now 63 to 72 m ahead of the pickups, so the hidden ones must reappear and
            // the others stay drawn.
            lens.HidePickupsNear(new Vector3(0, 0, 60));
            Assert.All([nos, box], pickup => Assert.True(Drawn(pickup)));
        });

    /// <summary>Whether all of a pickup's models are drawn, or none; null for some of them.</summary>
    private static bool? Drawn(Node pickup)
    {
        var models = pickup.AllInChildren<Model>();
        // A half-hidden pickup gives null, which matches neither expected value and fails the
        // test. A pickup without models would count as drawn.
        return models.TrueForAll(model => model.Enabled) ? true : models.TrueForAll(model => !model.Enabled) ? false : null;
    }
}

using Chicane.Content.Drivers;
using Chicane.Game.Foundation;
using Chicane.Game.Race.Drivers;
using Chicane.Game.Race.Racers;
using Chicane.Game.Race.Ranking;

namespace Chicane.Content.Scenes.Race;

/// <summary>Seated drivers with rag dolls.</summary>
internal static class RaceDrivers
{
    private const float HipsMass = 30;
    private const float LimbMass = 6;

    public static Node Player(string tag) => Driver(DriverLooks.Seated(tag), tag);

    public static Node Opponent(string tag)
    {
        var driver = DriverLooks.Seated(tag);
        return Driver(driver, tag).With(new OpponentCharacter { Animator = driver.Animator });
    }

    private static Node Driver(DriverModel driver, string tag)
    {
        var hips = new Body { Mass = HipsMass, IsKinematic = true, Enabled = false };
        driver.Hips.Layer = Layers.RagDolls;
        driver.Hips.With(hips, Collider.Sphere(0.2f));
        foreach (var joint in driver.Hips.SelfAndDescendants().Where(driver.Joints.Contains).ToList())
        {
            Hang(joint);
        }

        return driver.Root.Named(tag).With(
            new PlayerDriving_IK { LeftArm = driver.LeftArm, RightArm = driver.RightArm },
            new ArcadeCharacter
            {
                TheAnimator = driver.Animator,
                RootRb = hips,
                // Newton seconds on the 30 kg hips: 15 m/s out to the side and 14 up. The hit car rises at 40 m/s, so a driver
                // thrown straight up stands under its roof; out to the side, he is clear of it within a tenth of a second.
                forceVector = new Vector3(450, 420, -90),
                Legs = driver.Legs,
            });
    }

    /// <summary>Makes a limb a body that hangs on the one above it, which must have been made first.</summary>
    private static void Hang(Node joint)
    {
        var bounds = joint.GetChild(joint.Name + "Mesh").Get<Model>().Mesh.Bounds;
        joint.Layer = Layers.RagDolls;
        joint.With(
            new Joint
            {
                ConnectedTo = joint.Parent!.FindInParents<Body>()!,
                Limb = bounds.Center.Normalized,
                Swing = 60,
                Enabled = false,
            },
            new Body { Mass = LimbMass, IsKinematic = true, Enabled = false },
            Collider.Box(bounds.Size * 0.8f).At(bounds.Center));
    }
}

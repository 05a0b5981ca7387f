using Chicane.Game.Progression.Cars;

namespace Chicane.Game.Race.Drivers;

/// <summary>A driver's rag doll: throws the driver out of the car, and puts them back.</summary>
public sealed class ArcadeCharacter : Component
{
    /// <summary>Radians a second about the driver's own forward and right: a cartwheel, not a man flown standing.</summary>
    private static readonly Vector3 ThrownSpin = new(5, 0, -7);

    private (Node Node, Vector3 Position, Quaternion Rotation)[] _restPose = [];

    public required Animator TheAnimator { get; init; }
    public required Body RootRb { get; init; }

    /// <summary>The impulse of the throw on <see cref="RootRb"/>, in the driver's own space; every limb leaves as fast.</summary>
    public required Vector3 forceVector { get; init; }

    /// <summary>Hidden while the driver is seated.</summary>
    public Node? Legs { get; init; }

    public List<Body> RagDollRigidbodies { get; private set; } = [];
    public List<Collider> RagdollColliders { get; private set; } = [];
    public Dictionary<Model, Material> OriginalMeshMaterialsDictionary { get; } = [];

    /// <summary>The seat that the driver first left.</summary>
    public Node? OriginalParent { get; private set; }

    /// <summary>Makes a driver on a car's seat, and tells the car.</summary>
    public static Node Seat(Template driver, Node seat)
    {
        var seated = driver().Spawn(seat);
        seated.Active = true;
        seat.FindInParents<CarPhysicalStuff_References>()?.ArcadeCharacter = seated.Get<ArcadeCharacter>();
        return seated;
    }

    public void ModifyRagDollStatus(bool status)
    {
        Legs?.Active = status;
        foreach (var body in RagDollRigidbodies)
        {
            // Seated, the limbs are out of the simulation altogether: they would cost more than the cars do.
            body.IsKinematic = !status;
            body.Enabled = status;
            body.Node.Find<Joint>()?.Enabled = status;
        }

        RagdollColliders.ForEach(collider => collider.Enabled = status);
    }

    public void ThrowCharacterUpwards(float delay) => After(delay, Throw);

    public void ResetCharacter()
    {
        CancelDelayedCalls();
        if (OriginalParent is null)
        {
            return;
        }

        ModifyRagDollStatus(false);
        Node.SetParent(OriginalParent, keepWorldPose: false);
        Node.At(Vector3.Zero).Turned(Quaternion.Identity).Scaled(1);
        foreach (var (joint, position, rotation) in _restPose)
        {
            joint.At(position).Turned(rotation);
        }

        TheAnimator.Enabled = true;
    }

    protected override void OnCreate()
    {
        RagDollRigidbodies = Node.AllInChildren<Body>(includeInactive: true);
        RagdollColliders = Node.AllInChildren<Collider>(includeInactive: true);
        _restPose = [.. RagDollRigidbodies.Select(body => (body.Node, body.Node.LocalPosition, body.Node.LocalRotation))];
        foreach (var model in Node.AllInChildren<Model>(includeInactive: true))
        {
            OriginalMeshMaterialsDictionary[model] = model.Material;
        }

        ModifyRagDollStatus(false);
    }

    private void Throw()
    {
        OriginalParent ??= Node.Parent;
        TheAnimator.Enabled = false;
        // The driver keeps the size it had on the seat: grown, its head alone was as big as the car.
        Node.SetParent(null);
        ModifyRagDollStatus(true);
        // The whole doll leaves at the speed that the impulse gives the hips alone: pushed at the hips, the limbs held it back
        // under the rising car, whose roof then hid the driver's head.
        var throwSpeed = Node.ToWorldDirection(forceVector) / RootRb.Mass;
        RagDollRigidbodies.ForEach(limb => limb.AddForce(throwSpeed, ForceMode.VelocityChange));
        RootRb.AngularVelocity = Node.ToWorldDirection(ThrownSpin);
    }
}

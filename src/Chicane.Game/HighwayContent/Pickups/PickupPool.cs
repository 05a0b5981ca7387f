using Chicane.Game.Highway;
using Chicane.Game.Highway.Viewing;

namespace Chicane.Game.HighwayContent.Pickups;

/// <summary>Places its node's children as pickups, always reusing the one that was placed longest ago.</summary>
public abstract class PickupPool : Component
{
    /// <summary>The most recently placed comes first.</summary>
    public LinkedList<Node> Members { get; } = [];

    public EndlessPowerLeviation CurrentLeviationState { get; private set; }

    public float groundheight { get; private set; }

    protected static float CameraZ => CameraController.Instance.Node.Position.Z;

    protected virtual string EmptyMessage => "FuelCans pooled power array is empty";

    /// <summary>How many lanes, from the left, its pickups come in.</summary>
    protected virtual int LanesUsed => Lanes.Count;

    protected virtual float FlightHeight => PickUpBasecOnDistance.leviationheight;

    private float Height => groundheight + (CurrentLeviationState == EndlessPowerLeviation.InAir ? FlightHeight : 0);

    public void LevitateThePowerUps(bool isFlying)
    {
        CurrentLeviationState = isFlying ? EndlessPowerLeviation.InAir : EndlessPowerLeviation.OnGround;
        foreach (var member in Members)
        {
            member.Position = member.Position.WithY(Height);
        }
    }

    /// <summary>Switches off what the camera has passed.</summary>
    public void CheckForOutOfCamera()
    {
        var cameraZ = CameraZ;
        foreach (var member in Members)
        {
            if (member.Active && member.Position.Z < cameraZ)
            {
                member.Active = false;
            }
        }
    }

    protected override void OnCreate()
    {
        foreach (var child in Node.Children)
        {
            Members.AddLast(child);
        }
    }

    protected override void OnStart() =>
        groundheight = Members.First?.Value.Position.Y ?? throw new InvalidOperationException(EmptyMessage);

    /// <summary>Puts a pickup into a random lane.</summary>
    protected Node Place(float z)
    {
        var oldest = Members.Last ?? throw new InvalidOperationException(EmptyMessage);
        Members.Remove(oldest);
        Members.AddFirst(oldest);

        // Off and on again, so that a pack which is still out is filled up.
        var pickup = oldest.Value;
        pickup.Active = false;
        pickup.SetPose(new Vector3(Lanes.X(Rng.Range(0, LanesUsed)), Height, z), Quaternion.Identity);
        pickup.Active = true;
        return pickup;
    }
}

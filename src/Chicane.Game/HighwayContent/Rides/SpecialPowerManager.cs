namespace Chicane.Game.HighwayContent.Rides;

/// <summary>Holds the one power that the player has picked up.</summary>
public sealed class SpecialPowerManager : Component
{
    /// <summary>Not alive in a mode that has no such powers.</summary>
    public static SpecialPowerManager? Instance { get; private set; }

    public required Node PoolingTransform { get; init; }

    /// <summary>Null once it has been used.</summary>
    public IPickupPower? AcquiredPower { get; set; }

    public void AddPowerToPooling(Node PowerObject)
    {
        PowerObject.Active = false;
        PowerObject.SetParent(PoolingTransform);
    }

    public void ActivatePower()
    {
        AcquiredPower?.UseThePower();
        AcquiredPower = null;
    }

    protected override void OnCreate() => Instance = this;
}

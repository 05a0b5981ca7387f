namespace Chicane.Game.HighwayContent.Rides;

/// <summary>Holds the one power that the player has picked up.</summary>
public sealed class SpecialPowerManager : Component
{
    /// <summary>Not alive in a mode that has no such powers.</summary>
    public static SpecialPowerManager? Instance { get; private set; }

    public required Node PoolingTransform { get; init; }

    /// <summary>The power picked up last; it stays here after it has been used.</summary>
    public IPickupPower? AcquiredPower
    {
        get;
        set => (field, IsReady) = (value, value is not null);
    }

    /// <summary>Whether the acquired power is still to be used: each pickup fires once.</summary>
    public bool IsReady { get; private set; }

    public void AddPowerToPooling(Node PowerObject)
    {
        PowerObject.Active = false;
        PowerObject.SetParent(PoolingTransform);
    }

    public void ActivatePower()
    {
        if (IsReady)
        {
            IsReady = false;
            AcquiredPower!.UseThePower();
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}

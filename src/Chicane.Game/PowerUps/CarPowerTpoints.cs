using Chicane.Game.Race.Cars;

namespace Chicane.Game.PowerUps;

/// <summary>On the root of every race car: the places on it that others attach things to, and the gadgets that powers raise.</summary>
public sealed class CarPowerTpoints : Component
{
    private Bexil_CarControllerV3 _selfBexil = null!;

    /// <summary>How many currents run at once: the coil stays up for the last of them.</summary>
    private int _teslaUsers;

    /// <summary>The driver's seat.</summary>
    public required Node CharacterParentT { get; init; }

    public required PowerupsFolder powerupsFolder { get; init; }
    public required Node CarNosBottleObject { get; init; }

    /// <summary>Carries the source that sounds each bolt.</summary>
    public required Node teslaObject { get; init; }

    /// <summary>Active while the car is a ghost.</summary>
    public required Node GhostAura { get; init; }

    public Vector3 teslaActivatedScale { get; init; } = new(1.2f);
    public Vector3 teslaDeactivatedScale { get; init; } = new(0.01f);
    public float teslaScaleDuration { get; init; } = 0.5f;
    public Vector3 nosBottleActivatedScale { get; init; } = new(1.229f);
    public Vector3 nosBottleDeactivatedScale { get; init; } = new(0.01f);
    public float nosBottleScaleDuration { get; init; } = 0.5f;
    public Vector3 nosRocketActivatedScale { get; init; } = new(0.3f);
    public Vector3 nosRocketDeactivatedScale { get; init; } = new(0.001f);
    public float nosRocketsScaleDuration { get; init; } = 0.5f;

    public void ScaleInTesla()
    {
        _teslaUsers++;
        teslaObject.Grow(teslaActivatedScale, teslaScaleDuration);
    }

    public void ScaleOutTesla()
    {
        if (--_teslaUsers == 0)
        {
            teslaObject.Shrink(teslaDeactivatedScale, teslaScaleDuration, Ease.InBack);
        }
    }

    public void ScaleInNosBottle() => CarNosBottleObject.Grow(nosBottleActivatedScale, nosBottleScaleDuration);

    public void ScaleOutNosBottle() => CarNosBottleObject.Shrink(nosBottleDeactivatedScale, nosBottleScaleDuration, Ease.OutBack);

    public void ScaleInNosRocket()
    {
        powerupsFolder.NosRocketPowerObject.Active = true;
        foreach (var rocket in powerupsFolder.NosRocketPowerRockets)
        {
            rocket.Grow(nosRocketActivatedScale, nosRocketsScaleDuration);
        }
    }

    public void ScaleOutNosRocket()
    {
        foreach (var rocket in powerupsFolder.NosRocketPowerRockets)
        {
            rocket.Shrink(nosRocketDeactivatedScale, nosRocketsScaleDuration, Ease.OutBack, powerupsFolder.NosRocketPowerObject);
        }
    }

    /// <summary>
    /// At the car's finish: the finish close-up and the results show the bare car, so every gadget and the nitro flames go
    /// at once, though a boost still has time to run. The boost's own end stows them again, which changes nothing.
    /// </summary>
    public void StowAll()
    {
        const float Pop = 0.15f;
        _selfBexil.NosBoostOff();
        CarNosBottleObject.Shrink(nosBottleDeactivatedScale, Pop, Ease.InBack);
        teslaObject.Shrink(teslaDeactivatedScale, Pop, Ease.InBack);
        foreach (var rocket in powerupsFolder.NosRocketPowerRockets)
        {
            rocket.Shrink(nosRocketDeactivatedScale, Pop, Ease.InBack, powerupsFolder.NosRocketPowerObject);
        }
    }

    protected override void OnCreate()
    {
        _selfBexil = Node.Get<Bexil_CarControllerV3>();
        teslaObject.Inactive().LocalScale = teslaDeactivatedScale;
        CarNosBottleObject.Inactive().LocalScale = nosBottleDeactivatedScale;
        powerupsFolder.NosRocketPowerObject.Active = false;
        foreach (var rocket in powerupsFolder.NosRocketPowerRockets)
        {
            rocket.LocalScale = nosRocketDeactivatedScale;
        }
    }

    protected override void OnEnable()
    {
        _selfBexil.ScaleOutNosBottle += ScaleOutNosBottle;
        _selfBexil.ScaleOutNosRocket += ScaleOutNosRocket;
    }

    protected override void OnDisable()
    {
        _selfBexil.ScaleOutNosBottle -= ScaleOutNosBottle;
        _selfBexil.ScaleOutNosRocket -= ScaleOutNosRocket;
    }
}

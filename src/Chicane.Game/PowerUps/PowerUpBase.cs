using Chicane.Game.Foundation.Startup;
using Chicane.Game.PowerUps.Data;
using Chicane.Game.PowerUps.Slots;
using Chicane.Game.Race;
using Chicane.Game.Race.Cars;

namespace Chicane.Game.PowerUps;

/// <summary>What the eight powers share: their data, their copying, and the car that a copy is bound to.</summary>
public abstract class PowerUpBase(string tag, PowerType type) : Component, IPowerUp
{
    private PowerupRarity _powerupRarity;

    public Sprite? PowerSprite { get; set; }
    public Template? PowerPrefab { get; set; }

    /// <summary>The car that this copy's projectile last threw, and the game time it did.</summary>
    internal (Node Car, float At)? LastStruck { get; set; }

    public float PickupProbability => ConvertPowerupRarityToProbability(_powerupRarity);

    public string tagToGetPowerupUpgradeLevel => tag;

    /// <summary>Of the car that holds this copy; a template has none.</summary>
    public Collider MainCollider { get; private set; } = null!;

    protected static PowerUpsDatabase _PowerUpsDataBase => ScriptableObjectReferences.Instance.PowerUpsDatabase;

    protected PowerUpManagerBase _PowerUpBase { get; private set; } = null!;
    protected Bexil_CarControllerV3 Bexil_Controller { get; private set; } = null!;

    protected CarPowerTpoints _CarPowerTpoints => _PowerUpBase.CarPowerPoints;

    protected CarStats TheCarStats => _PowerUpBase.TheCarStatus;

    protected Body _RigidBody => Bexil_Controller.rigid;

    public static float ConvertPowerupRarityToProbability(PowerupRarity rarity) => rarity.Weight();

    public void UseThePowerUp(int index, int AllocatedID, int powerupLevel)
    {
        _PowerUpBase.RemoveThePowerUp(this);
        Use(powerupLevel);
    }

    public virtual void ExitThePowerUp()
    {
    }

    public virtual void ExitThePowerUPForThisCar(Node TheCar)
    {
    }

    public virtual void RefreshThePowerUp()
    {
    }

    public abstract Node CreatePowerGameObjectForPool();

    public PowerType GetPowerType() => type;

    public Sprite? GetPowerSprite() => PowerSprite;

    public Template? GetPowerPrefab() => PowerPrefab;

    public void PowerWasTriggerdByCar(Collider other)
    {
        if (!other.IsRaceCar)
        {
            return;
        }

        MainCollider = other;
        _PowerUpBase = other.Node.FindInParents<PowerUpManagerBase>() ?? throw new Exception("Failed to get PowerUpManagerPlayer");
        Bexil_Controller = _PowerUpBase.Node.Get<Bexil_CarControllerV3>();
        _PowerUpBase.AddThisPowerUp(this);
    }

    /// <summary>How far ahead an opponent looks for a target before it fires a projectile.</summary>
    public virtual float GetProjectileRaycastLength() => Unspecified<float>("Projectile Raycast Length");

    /// <summary>Of the sphere in which an opponent looks for a target before it fires an area power.</summary>
    public virtual float GetAOERadius() => Unspecified<float>("AOE Radius");

    /// <summary>That sphere's centre, in the car's frame.</summary>
    public virtual Vector3 GetAOEOffset() => Unspecified<Vector3>("AOE Offset");

    // Not left to the start: the decks are dealt by rarity in that step.
    protected override void OnCreate() => _powerupRarity = _PowerUpsDataBase.GetThePowerInstance<PowerData>(tag).defaultRarity;

    /// <summary>Runs the power, which has already left its slot.</summary>
    protected abstract void Use(int level);

    protected Node SpawnCopy(string name, PowerUpBase copy)
    {
        (copy.PowerSprite, copy.PowerPrefab) = (PowerSprite, PowerPrefab);
        return new Node(name).With(copy).Spawn();
    }

    /// <summary>True if a power of this tag already runs on the car, and has been given its full time again.</summary>
    protected bool RefreshPowerIfRequired(string Tag)
    {
        if (_PowerUpBase.AddThisPowerUpToActiveOne(this, Tag) || _PowerUpBase.GetTheActivePowerUP(Tag) is not PowerUpBase running)
        {
            return false;
        }

        Log.Info("Refreshing The Power " + Tag);
        running.RefreshThePowerUp();
        return true;
    }

    private static T Unspecified<T>(string what)
        where T : struct
    {
        Log.Error(what + " Not Specified");
        return default;
    }
}

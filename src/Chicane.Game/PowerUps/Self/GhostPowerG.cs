using Chicane.Game.Foundation;
using Chicane.Game.PowerUps.Data;
using Chicane.Game.Progression.Cars;
using Chicane.Game.Race;
using Chicane.Game.Race.Cars;

namespace Chicane.Game.PowerUps.Self;

/// <summary>Makes the car see-through and faster; cars and attacks pass through it.</summary>
public sealed class GhostPowerG() : TimedBoostPower(nameof(GhostPower), PowerType.Defensive)
{
    public required Material GhostMaterial { get; init; }

    protected override float SpeedMultiplier => 1.4f;

    public override Node CreatePowerGameObjectForPool() =>
        SpawnCopy("GhostPowerPoolObject", new GhostPowerG { GhostMaterial = GhostMaterial });

    protected override float DurationAt(int level) => _PowerUpsDataBase.GhostPower.GetGhostPowerAttributes(level).TheDuration;

    /// <summary>The own materials of the gadgets on the car (NOS bottles, rocket pods, the coil) while it is a ghost.</summary>
    private readonly Dictionary<Model, Material> _gadgets = [];

    protected override void SetRunning(bool running)
    {
        var car = TheCarStats.Node;
        var parts = car.Get<CarPhysicalStuff_References>();
        var driver = parts.ArcadeCharacter?.OriginalMeshMaterialsDictionary ?? [];
        if (running)
        {
            TakeGadgets();
        }

        foreach (var (model, own) in parts.OriginalMeshMaterialDictionary.Concat(driver).Concat(_gadgets))
        {
            model.Material = running ? GhostMaterial : own;
        }

        if (!running)
        {
            _gadgets.Clear();
        }

        _CarPowerTpoints.GhostAura.Active = running;
        if (running)
        {
            car.Get<CarVFX>().PlayHologramVFX();
            PassThroughCars();

            // The blinking after a hit may outlast the recovery by a few frames, and ends by restoring the layer.
            Bexil_Controller.CarHasBeenReset += PassThroughCars;
        }
        else
        {
            car.Get<CarVFX>().StopHologramVFX();
            MainCollider.Node.Layer = MainCollider.OwnLayer;
            Bexil_Controller.CarHasBeenReset -= PassThroughCars;
        }
    }

    // Inactive ones too, as a gadget that another power raises meanwhile would otherwise stand solid on a see-through car.
    // Flames and halos keep their own look: only solid parts are the car's body.
    private void TakeGadgets()
    {
        var points = _CarPowerTpoints;
        Node[] gadgets = [points.CarNosBottleObject, points.teslaObject, points.powerupsFolder.NosRocketPowerObject];
        foreach (var model in gadgets.SelectMany(gadget => gadget.AllInChildren<Model>(includeInactive: true)))
        {
            if (model.Material.Blend == Blend.Opaque && model.Material != GhostMaterial)
            {
                _gadgets.TryAdd(model, model.Material);
            }
        }
    }

    private void PassThroughCars() => MainCollider.Node.Layer = Layers.GhostCars;
}

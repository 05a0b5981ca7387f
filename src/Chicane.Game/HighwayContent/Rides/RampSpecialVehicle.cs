using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Driving.States;
using Chicane.Game.Highway.Modes;
using Chicane.Game.HighwayContent.Obstacles;

namespace Chicane.Game.HighwayContent.Rides;

/// <summary>The special ramp. It shows one vehicle, lends it to the player who jumps, and then offers the next.</summary>
public sealed class RampSpecialVehicle : SpecialVehicle
{
    private (Node Model, SpecialRampVehicles Kind)? _lent;

    public static event Action<Node, SpecialRampVehicles>? GetTheSpecialRampVehicle;

    /// <summary>The place in <see cref="SpecialCars"/> of the vehicle on offer.</summary>
    public static int previousSpecialVehicleIndex { get; private set; }

    /// <summary>The parent of the models while they are on the ramp.</summary>
    public required Node SpecialVehiclesT { get; init; }

    /// <summary>In the order in which they are offered; the models are built inactive.</summary>
    public required IReadOnlyList<(Node Model, SpecialRampVehicles Kind)> SpecialCars { get; init; }

    public Vector3 PosOnRamp { get; private set; }
    public Quaternion RotationOnRamp { get; private set; }

    public void HandleSpecialVehicleRequest()
    {
        var (model, kind) = SpecialCars[previousSpecialVehicleIndex];
        (_lent, PosOnRamp, RotationOnRamp) = ((model, kind), model.LocalPosition, model.LocalRotation);
        GetTheSpecialRampVehicle?.Invoke(model, kind);
    }

    public void HandleSpecialVehicleEnded()
    {
        // A ride that did not begin on this ramp has nothing to give back.
        if (_lent is not var (model, kind))
        {
            return;
        }

        (_lent, model.Active) = (null, false);
        model.SetParent(SpecialVehiclesT, keepWorldPose: false);
        model.At(PosOnRamp).Turned(RotationOnRamp);
        if (kind == SpecialRampVehicles.ElectroCar)
        {
            (model.Get<Model>().Enabled, model.Children[0].Active) = (true, false);
        }

        if (!HighwayModesManager.IsChallenge)
        {
            previousSpecialVehicleIndex = (previousSpecialVehicleIndex + 1) % SpecialCars.Count;
        }

        ShowOffer();
    }

    protected override void OnCreate()
    {
        previousSpecialVehicleIndex = 0;
        PlayerMovement.SpecialRampVehicleEnded += HandleSpecialVehicleEnded;
    }

    protected override void OnEnable()
    {
        if (HighwayModesManager.Mode.OfferedVehicle is { } wanted)
        {
            previousSpecialVehicleIndex = SpecialCars.Index().First(each => each.Item.Kind == wanted).Index;
        }

        ShowOffer();
        PlayerIsOnRamp.RequestSpecialVehicleForRamp += HandleSpecialVehicleRequest;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PlayerIsOnRamp.RequestSpecialVehicleForRamp -= HandleSpecialVehicleRequest;
    }

    protected override void OnDestroy() => PlayerMovement.SpecialRampVehicleEnded -= HandleSpecialVehicleEnded;

    private void ShowOffer()
    {
        for (var i = 0; i < SpecialCars.Count; i++)
        {
            SpecialCars[i].Model.Active = i == previousSpecialVehicleIndex;
        }
    }
}

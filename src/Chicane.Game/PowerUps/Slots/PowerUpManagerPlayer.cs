namespace Chicane.Game.PowerUps.Slots;

/// <summary>The player's slots, which the HUD's buttons mirror. They never hold the same power twice.</summary>
public sealed class PowerUpManagerPlayer : PowerUpManagerBase
{
    /// <summary>The sprite is null when the slot was freed.</summary>
    public delegate void ChangePowerUpButtonSprite(int ButtonIndex, Sprite? TheSprite);

    public delegate void SetPlayerPowerUpManagerRef(PowerUpManagerPlayer _PowerUpBase);

    public static event ChangePowerUpButtonSprite? _ChangePowerUpButtonSprite;
    public static event SetPlayerPowerUpManagerRef? _SetPlayerPowerUpManagerRef;

    public override void AddThisPowerUp(IPowerUp PowerToAdd)
    {
        if (!HoldsOneLike(PowerToAdd))
        {
            base.AddThisPowerUp(PowerToAdd);
        }
    }

    protected override void OnStart() => _SetPlayerPowerUpManagerRef?.Invoke(this);

    protected override void OnSlotFilled(int slot, IPowerUp power) =>
        Log.Guard(() => _ChangePowerUpButtonSprite?.Invoke(slot, power.GetPowerSprite()));

    protected override void OnSlotFreed(int slot, IPowerUp power) => _ChangePowerUpButtonSprite?.Invoke(slot, null);
}

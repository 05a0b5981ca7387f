using Chicane.Game.PowerUps.Data;
using Chicane.Game.UI.Hud;
using Chicane.Game.UI.Quality;

namespace Chicane.Game.PowerUps.Self;

/// <summary>The car's own nitro boost, with its flames and the player's speed lines. Levels make it longer, not stronger.</summary>
public abstract class NitroPower(string tag) : TimedBoostPower(tag, PowerType.Boost)
{
    protected override float SpeedMultiplier => Bexil_Controller.nOSSpeedMultiplier;

    /// <summary>Whether the car's own exhaust jets burn with it; not beside a gadget's flames.</summary>
    protected virtual bool BurnsExhausts => true;

    protected abstract void RaiseGadget();

    protected abstract void StowGadget();

    protected override void SetRunning(bool running)
    {
        if (running)
        {
            Bexil_Controller.NosBoostEffect(BurnsExhausts);
            RaiseGadget();
        }
        else
        {
            Bexil_Controller.NosBoostOff();
            StowGadget();
        }

        if (TheCarStats.isPlayer && !(running && GraphicManager.DeviceGroup == DeviceGroup.LowEnd))
        {
            foreach (var lines in InGameUI.Instance.NosScreenEffect)
            {
                lines.SetEmitting(running);
            }
        }
    }
}

using Chicane.Game.UI.Hud;

namespace Chicane.Game.Race.Props;

/// <summary>The pickup that fills the NOS bar.</summary>
public sealed class ShieldPicker : Component
{
    /// <summary>The tag of the collider that takes it.</summary>
    public required string Key { get; init; }

    public required Node Shield { get; init; }
    public bool PlayerCar { get; init; }

    public CallbackList Taken { get; } = [];

    /// <summary>The collider that took it last, for the callbacks.</summary>
    public Collider? TakenBy { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Key)
        {
            return;
        }

        if (PlayerCar)
        {
            NOS_Checker.Check_Value = true;
            Prefs.SetFlag("Boost_Checker");
            Prefs.SetFlag("CheckBoostPickup");
        }

        Shield.Active = false;
        TakenBy = other;
        Taken.Invoke();
    }
}

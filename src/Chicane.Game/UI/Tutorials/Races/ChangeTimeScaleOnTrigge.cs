using Chicane.Game.Race;

namespace Chicane.Game.UI.Tutorials.Races;

/// <summary>Sets the pace of the game when the player's car drives in.</summary>
public sealed class ChangeTimeScaleOnTrigge : Component
{
    public required float TimeScale { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayerCar)
        {
            Clock.Scale = TimeScale;
        }
    }
}

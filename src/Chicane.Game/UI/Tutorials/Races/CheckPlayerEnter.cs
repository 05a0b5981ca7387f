using Chicane.Game.Race;

namespace Chicane.Game.UI.Tutorials.Races;

/// <summary>The place on the road where the basic walkthrough teaches steering.</summary>
public sealed class CheckPlayerEnter : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayerCar && GameTutorialBasic.Instance.IsAlive)
        {
            GameTutorialBasic.Instance!.ShowTurnTutorial();
        }
    }
}

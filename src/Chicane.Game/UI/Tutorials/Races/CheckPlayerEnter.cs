using Chicane.Game.Race;

namespace Chicane.Game.UI.Tutorials.Races;

/// <summary>The place on the road where the basic walkthrough teaches steering.</summary>
/// <remarks>
/// No scene holds it: it speaks only to the basic steering walkthrough, and no race builds that one; the guided races teach
/// steering with their own hints.
/// </remarks>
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

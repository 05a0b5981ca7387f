/*
 * Swaps the intact node for the animated one, then hides that too after three seconds; the
 * inactive dummy keeps later cars from starting it again.
 */
namespace Chicane.Game.Race.Props;

/// <summary>A prop that the first car through it smashes.</summary>
public sealed class DestroyProbs : Component
{
    private const float BreakingSeconds = 3;

    public required Node Object_Dummy { get; init; }
    public required Node Object_Animated { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsRaceCar && Object_Dummy.Active)
        {
            Object_Dummy.Active = false;
            Object_Animated.Active = true;
            After(BreakingSeconds, () => Object_Animated.Active = false);
        }
    }
}

using Chicane.Game.Foundation;

namespace Chicane.Game.HighwayContent.Obstacles.Sites;

/// <summary>Makes a car judder while it drives on rails; the player's car raises dust as well.</summary>
public sealed class PlayerIsOnTrainTrack : Component
{
    /// <summary>Loops while it is enabled.</summary>
    public required Animator Judder { get; init; }
    public Node? Dust_Particle { get; init; }
    public bool JustFor_PlayerCar { get; init; }
    public bool JustFor_Traffic { get; init; }

    private Collider? Rails { get; set; }

    protected override void OnEnable() => Show(null);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag == Tags.Track)
        {
            Show(other);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other == Rails)
        {
            Show(null);
        }
    }

    protected override void OnStep()
    {
        // Rails that are cleared away under the car send no exit.
        if (Rails is { IsRunning: false })
        {
            Show(null);
        }
    }

    private void Show(Collider? rails)
    {
        Rails = rails;
        Judder.Enabled = rails is not null && (JustFor_PlayerCar || JustFor_Traffic);
        Dust_Particle?.Active = rails is not null && JustFor_PlayerCar;
    }
}

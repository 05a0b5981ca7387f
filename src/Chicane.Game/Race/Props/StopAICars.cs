using Chicane.Game.Foundation;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Opponents;

namespace Chicane.Game.Race.Props;

/// <summary>On an opponent: a stop zone takes its driver away, and it rolls out.</summary>
public sealed class StopAICars : Component
{
    public required Node LabelCar { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.StopOpponents)
        {
            Node.Get<Bexil_CarControllerV3>().Enabled = false;
            Node.Get<Bexil_AICarController>().Enabled = false;
            LabelCar.Active = false;
        }
    }
}

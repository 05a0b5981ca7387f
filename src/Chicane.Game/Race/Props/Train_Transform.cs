using Chicane.Game.Foundation;

namespace Chicane.Game.Race.Props;

/// <summary>A train, which runs along its own y axis, or the warning lights that the player sets off near it.</summary>
public sealed class Train_Transform : Component
{
    public float Speed { get; init; }
    public bool Train_Tsf { get; init; }
    public bool Train_Warning { get; init; }
    public Node? Lights { get; init; }

    protected override void OnFrame()
    {
        if (Train_Tsf)
        {
            Node.Translate(Vector3.Up * Speed * Clock.Delta);
        }
    }

    protected override void OnTriggerStay(Collider other) => Warn(other, true);

    protected override void OnTriggerExit(Collider other) => Warn(other, false);

    private void Warn(Collider other, bool on)
    {
        if (Train_Warning && (other.IsPlayerCar || other.Node.Tag == Tags.Player))
        {
            Lights?.Active = on;
        }
    }
}

using Chicane.Game.Foundation;

namespace Chicane.Game.UI.Effects;

/// <summary>Switches a node while the player is in its trigger, and back when the player leaves.</summary>
public sealed class OnTrigger_ON_OFF : Component
{
    public required Node Object { get; init; }
    public bool ON { get; init; }

    /// <summary>Wins over <see cref="ON"/>.</summary>
    public bool OFF { get; init; }

    protected override void OnTriggerEnter(Collider other) => Switch(other, inside: true);

    protected override void OnTriggerExit(Collider other) => Switch(other, inside: false);

    private void Switch(Collider other, bool inside)
    {
        if (other.Node.Tag == Tags.Player && (ON || OFF))
        {
            Object.Active = inside != OFF;
        }
    }
}

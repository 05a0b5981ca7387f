using Chicane.Game.Foundation;

namespace Chicane.Game.HighwayContent.Crush;

/// <summary>Something on the crush road that answers the player's touch.</summary>
public abstract class CrushProp : Component
{
    protected abstract void Smash(Node player);

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
        {
            Smash(other.Node);
        }
    }
}

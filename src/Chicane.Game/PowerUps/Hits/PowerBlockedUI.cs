namespace Chicane.Game.PowerUps.Hits;

/// <summary>Over a car: the icon of the power that its shield has just stopped. Its node animates whenever it is activated.</summary>
public sealed class PowerBlockedUI : Component
{
    public required Image PowerImage { get; init; }

    public void ActivatePowerBlockSequence(Sprite? sprite)
    {
        if (sprite is not null)
        {
            PowerImage.Sprite = sprite;
            Node.Active = false;
            Node.Active = true;
        }
    }
}

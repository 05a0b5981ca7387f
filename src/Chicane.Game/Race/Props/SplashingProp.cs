namespace Chicane.Game.Race.Props;

/// <summary>Something soft on the road, which splashes the player's screen and is then spent for a while.</summary>
public abstract class SplashingProp : Component
{
    private const float SpentSeconds = 5;

    protected abstract void Splash();

    protected virtual void SetReady(bool ready) => Node.Get<Collider>().Enabled = ready;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayerCar)
        {
            Splash();
            SetReady(false);
            After(SpentSeconds, () => SetReady(true));
        }
    }
}

using Chicane.Game.Foundation;
using Chicane.Game.Highway;

namespace Chicane.Game.HighwayContent.Crush;

/// <summary>Deals a road piece's props into random lanes: when the run starts, and each time its trigger is passed.</summary>
public sealed class ChangeFruitWithEnviornments : Component
{
    public required IReadOnlyList<float> lanesvalues { get; init; }
    public required IReadOnlyList<Node> Fruits { get; init; }

    public void GameStart()
    {
        if (Deal())
        {
            HighwayManager._GameHasStarted -= GameStart;
        }
    }

    protected override void OnStart()
    {
        // Most pieces are first switched on long after the run has begun.
        if (HighwayManager.isGameStarted)
        {
            Deal();
        }
        else
        {
            HighwayManager._GameHasStarted += GameStart;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer == Layers.ZoneDetector && HighwayManager.isGameStarted)
        {
            Deal();
        }
    }

    protected override void OnDestroy() => HighwayManager._GameHasStarted -= GameStart;

    private bool Deal()
    {
        if (Fruits.Count == 0 || lanesvalues.Count == 0)
        {
            Log.Error($"{(Fruits.Count == 0 ? nameof(Fruits) : nameof(lanesvalues))} array is null or empty");
            return false;
        }

        foreach (var fruit in Fruits)
        {
            (fruit.LocalPosition, fruit.Active) = (fruit.LocalPosition.WithX(Rng.Game.Pick(lanesvalues)), true);
        }

        return true;
    }
}

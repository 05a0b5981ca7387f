using Chicane.Game.UI.Audio;

namespace Chicane.Game.HighwayContent.Obstacles.Sites;

/// <summary>Runs a train down its rails towards the player, and sounds its horn as it comes out of the fog.</summary>
public sealed class OncomingTrain : Component
{
    private const float HornGap = 260;

    /// <summary>In the player's speed units.</summary>
    public required float Speed { get; init; }
    public required AudioSource Horn { get; init; }

    private Body Body => field ??= Node.Get<Body>();

    protected override void OnStart() => Run(SoundTheHorn());

    protected override void OnStep() => Body.MovePosition(Body.Position + (Vector3.Back * RoadAhead.Travel(Speed)));

    private IEnumerator<Wait> SoundTheHorn()
    {
        yield return Wait.Until(() => RoadAhead.GapTo(Node) < HornGap);
        Horn.PlayAtEffectsVolume();
    }
}

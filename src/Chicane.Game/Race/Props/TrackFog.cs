namespace Chicane.Game.Race.Props;

/// <summary>Gives the scene the track's sky, and lets the fog take on the track's colour.</summary>
public sealed class TrackFog : Component
{
    private const float BlendSeconds = 4;

    public required Color FogColor { get; init; }
    public required Atmosphere SkyBox_ { get; init; }

    protected override void OnStart()
    {
        SkyBox_.Enabled = true;
        if (SkyBox_.Horizon != FogColor)
        {
            Tween.To(Node, () => SkyBox_.Horizon, color => SkyBox_.Horizon = color, FogColor, BlendSeconds);
        }
    }
}

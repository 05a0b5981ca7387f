using Chicane.Engine.Video;

namespace Chicane.Game.UI.Effects;

/// <summary>Starts the video on its node when enabled, or says that there is none that can be shown.</summary>
public sealed class PlayVideoIfSupported : Component
{
    public CallbackList onVideoFailedToLoad { get; init; } = [];

    protected override void OnEnable()
    {
        if (Node.Get<VideoPlayer>() is { Clip: not null } video)
        {
            video.Play();
        }
        else
        {
            onVideoFailedToLoad.Invoke();
        }
    }
}

using Chicane.Engine.Video;
using Chicane.Game.Highway.Modes;
using Chicane.Game.HighwayContent.Obstacles;

namespace Chicane.Game.Highway.Revive;

/// <summary>Picks a hint each time the revive panel is shown; the video's own node plays it.</summary>
public sealed class HighwayVideoRevive : Component
{
    public required VideoPlayer VideoPlayer { get; init; }

    /// <summary>Shows the clip's name, which is its advice.</summary>
    public required Label Caption { get; init; }

    public required IReadOnlyDictionary<HighwaySpecialObstacles, VideoClip> TheVideoDictionary { get; init; }

    public required VideoClip CrushVideo { get; init; }

    public void GetNextVideo()
    {
        VideoPlayer.Stop();
        if (TheVideoDictionary.Count > 0)
        {
            var clip = HighwayModesManager.IsCrush
                ? CrushVideo
                : ClipFor(NonTrafficBehaviourSpawner.Instance.GetNextUnSeenObstacle(TheVideoDictionary));
            (VideoPlayer.Clip, Caption.Text) = (clip, clip.Name);
        }
    }

    protected override void OnEnable() => GetNextVideo();

    private VideoClip ClipFor(HighwaySpecialObstacles obstacle) =>
        TheVideoDictionary.GetValueOrDefault(obstacle) ?? Rng.Cosmetic.Pick([.. TheVideoDictionary.Values]);
}

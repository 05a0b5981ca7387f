using Chicane.Content.Roads;
using Chicane.Content.Tracks;
using Chicane.Game.Race.Tracks;

namespace Chicane.Content.Startup;

/// <summary>The picture of each mode, for its card and its loading screen: cars coming down the road at the viewer.</summary>
public static class ModePosters
{
    private const int Width = 1920;
    private const int Height = 1080;

    public static Sprite Arcade { get; } = Sprite.From(TrackLooks.RacePicture(TrackType.Beach, Width, Height));

    public static Sprite Endless { get; } = Sprite.From(RoadPictures.Endless(Width, Height));

    public static Sprite Challenges { get; } = Sprite.From(RoadPictures.Challenges(Width, Height));

    public static Sprite Crush { get; } = Sprite.From(RoadPictures.Crush(Width, Height));
}

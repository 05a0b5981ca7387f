using Chicane.Engine.Video;

namespace Chicane.Game.Services.CrossPromotion.Views;

/// <summary>
/// Holds a menu slot, with the slot's own picture, until a fitting ad is there; then makes way for a view of it.
/// </summary>
public sealed class CrossPromitionGeneric : CrossPromitionView
{
    private const float CheckSeconds = 2;

    public required UTM_Generic_Type type { get; init; }

    /// <summary>Lets several icon slots of one screen show different icons.</summary>
    public int iconIndex { get; init; }

    protected override string KindName => $"{type}";

    /// <summary>Returns whether the slot was handed over.</summary>
    public bool CheckUTMAvailability()
    {
        if (UTM_Handler.Instance is not { } handler)
        {
            return false;
        }

        var hasPicture = handler.IsImageAvailableForThisType(type, screenName);
        var usesVideo = handler.IsVideoAvailableForThisType(type, screenName)
            && (handler.prioritySet_video_then_static || !hasPicture);
        if (!usesVideo && !hasPicture)
        {
            return false;
        }

        Enabled = false;
        Remove();
        Node.Add<CrossPromitionView>(usesVideo ? VideoView() : PictureView());
        return true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Run(CheckUTMAvailabilityIenum());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopRoutines();
    }

    private CrossPromitionAD PictureView() =>
        new() { type = (UTM_Type)type, screenName = screenName, defaultURL = defaultURL, iconIndex = iconIndex };

    private CrossPromitionVideoAD VideoView()
    {
        var player = new VideoPlayer();
        Node.With(new Node("Video").With(player).Fill());
        player.Node.SiblingIndex = 0;
        return new() { videoType = (UTM_Video_Type)type, screenName = screenName, defaultURL = defaultURL, videoPlayer = player };
    }

    private IEnumerator<Wait> CheckUTMAvailabilityIenum()
    {
        while (!CheckUTMAvailability())
        {
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}

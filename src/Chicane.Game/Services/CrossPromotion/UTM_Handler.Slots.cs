/*
 * Decides whether a house ad fits a menu slot and, if so, builds its view. CrossPromitionGeneric
 * calls ComponenetRequired until it gets an action, then removes itself and runs it. The
 * availability checks read the lists of pictures and videos kept by the other half of the class;
 * the Add methods only attach a view, which picks its own ad once enabled.
 */
using Chicane.Engine.Video;
using Chicane.Game.Services.CrossPromotion.Views;

namespace Chicane.Game.Services.CrossPromotion;

// Turning a menu's placeholder into a view, once there is an ad for its screen.
public sealed partial class UTM_Handler
{
    /// <summary>
    /// The cast goes by number, not by name, so the order of both enums must stay aligned.
    /// </summary>
    public static UTM_Video_Type GetVideoType(UTM_Generic_Type slot) => (UTM_Video_Type)slot;

    public static UTM_Type GetImageType(UTM_Generic_Type slot) => (UTM_Type)slot;

    public bool IsVideoAvailableForThisType(UTM_Generic_Type slot, Screen_Name screen) =>
        IsAvailableForThisScreen(_videos[GetVideoType(slot)], screen);

    public bool IsImageAvailableForThisType(UTM_Generic_Type slot, Screen_Name screen) =>
        IsAvailableForThisScreen(_pictures[GetImageType(slot)], screen);

    /// <summary>What gives the slot its view, or null while no ad fits it.</summary>
    public Action? ComponenetRequired(CrossPromitionGeneric slot)
    {
        // The node is taken now, because the slot is removed from it before the returned action
        // runs.
        var node = slot.Node;
        Action? video = IsVideoAvailableForThisType(slot.type, slot.screenName) ? () => AddVideoComponents(node, slot) : null;
        Action? picture = IsImageAvailableForThisType(slot.type, slot.screenName) ? () => AddImageComponents(node, slot) : null;
        // The preferred kind wins when both fit; otherwise whichever is there is used, and null
        // makes the slot ask again later.
        return prioritySet_video_then_static ? video ?? picture : picture ?? video;
    }

    private static bool IsAvailableForThisScreen(IEnumerable<Variables> ads, Screen_Name screen) =>
        ads.Any(ad => ad.Names(screen, StringComparison.OrdinalIgnoreCase));

    private static void AddImageComponents(Node node, CrossPromitionGeneric slot) => node.Add(new CrossPromitionAD
    {
        type = GetImageType(slot.type),
        screenName = slot.screenName,
        defaultURL = slot.defaultURL,
        iconIndex = slot.iconIndex,
    });

    private static void AddVideoComponents(Node node, CrossPromitionGeneric slot)
    {
        var player = new VideoPlayer();
        // The player must hang on its node before its Node can be moved to the front of the
        // children.
        node.With(new Node("Video").With(player).Fill());
        player.Node.SiblingIndex = 0;
        node.Add(new CrossPromitionVideoAD
        {
            videoType = GetVideoType(slot.type),
            screenName = slot.screenName,
            defaultURL = slot.defaultURL,
            videoPlayer = player,
        });
    }
}

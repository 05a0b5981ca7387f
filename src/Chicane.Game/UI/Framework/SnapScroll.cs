namespace Chicane.Game.UI.Framework;

/// <summary>An aid to laying out lists: logs where an entry lies in a scroll view, and moves nothing.</summary>
/// <remarks>No scene holds it: it only logs positions and moves nothing, so no list needs it.</remarks>
public sealed class SnapScroll : Component
{
    public static void SnapTheScroll(ScrollView TheScroll, UiRect RT)
    {
        var (view, content) = (TheScroll.Node.Rect, TheScroll.Content.Rect);
        var (contentInView, entryInView) = (view.ToLocal(content.ScreenPosition), view.ToLocal(RT.ScreenPosition));
        Log.Info($"Before :{content.ScreenPosition} {RT.ScreenPosition}");
        Log.Info($"Content LocalPosition WrT Scroll:{contentInView}");
        Log.Info($"RT LocalPosition WrT Scroll:{entryInView}");
        Log.Info($"Final Content position:{contentInView - entryInView}");
    }
}

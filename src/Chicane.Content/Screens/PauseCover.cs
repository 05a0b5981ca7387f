using Chicane.Game.UI.Framework;

namespace Chicane.Content.Screens;

/// <summary>The black cover that stands in for a scene while the application is paused.</summary>
public static class PauseCover
{
    // Under the loading screen and the ads.
    private const int Order = 880;

    /// <summary>Covers the canvases and cameras that these trees hold now.</summary>
    public static Node Over(params IReadOnlyList<Node> trees) => new Node("PauseCover")
        .With(new Canvas { Order = Order, Enabled = false })
        .With(new HotTimeController
        {
            ThisSceneCanvases = [.. trees.SelectMany(tree => tree.AllInChildren<Canvas>(includeInactive: true))],
            ThisSceneCameras =
                [.. trees.SelectMany(tree => tree.AllInChildren<Camera>(includeInactive: true))
                    .Where(camera => camera.Target is null)],
        })
        .Fill()
        .With(Gui.Surface(null, Color.Black));
}

using Chicane.Engine.Scenes;
using Chicane.Engine.Storage;

namespace Chicane.Engine;

/// <summary>The application as game code sees it.</summary>
public static class App
{
    /// <summary>Raised once when the game quits, after every component has been told.</summary>
    public static event Action Quitting
    {
        add => World.Current.App.Quitting += value;
        remove => World.Current.App.Quitting -= value;
    }

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string DataFolder => World.Current.Host.DataFolder;

    public static bool DevMode => World.Current.Host.DevMode;

    public static bool Offline => World.Current.Host.Offline;

    public static DeviceFacts Device => World.Current.Host.Device;

    public static bool IsPaused => World.Current.App.IsPaused;

    public static bool IsCovered => World.Current.App.Cover is not null;

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => World.Current.App.QuitRequested = true;

    /// <summary>
    /// Puts something over the game as another application would. Before the next frame the game loses focus and is
    /// paused; then only the cover's own tree runs, on real time, until it destroys its root node. Then
    /// <paramref name="closed"/> runs, and the game is resumed and focused. Covers asked for meanwhile share the pause.
    /// </summary>
    public static void Cover(Template cover, Action closed) => World.Current.App.QueueCover(cover, closed);

    /// <summary>Opens a web or mail link in the player's own program. Any other kind of address is refused.</summary>
    public static bool OpenLink(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning("Refused to open a link that is not a web or mail address.");
            return false;
        }

        World.Current.Host.OpenLink(link);
        return true;
    }

    public static void CopyText(string text) => World.Current.Host.CopyText(text);

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => World.Current.MainThread.Post(action);
}

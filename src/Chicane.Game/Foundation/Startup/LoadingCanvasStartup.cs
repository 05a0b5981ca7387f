namespace Chicane.Game.Foundation.Startup;

/// <summary>Covers the screen from start-up until the first home screen is ready.</summary>
public sealed class LoadingCanvasStartup : Component
{
    public static LoadingCanvasStartup? Instance { get; private set; }

    public static void Dismiss()
    {
        Instance?.Node.Destroy();
        Instance = null;
    }

    protected override void OnCreate()
    {
        Instance = this;
        Node.KeepAcrossScenes();
    }
}

namespace Chicane.Game.DevTools.ServicePanels;

/// <summary>Throws, so that there is something for the crash reporter to record.</summary>
public sealed class Crashyltics_Test_Script : Component
{
    /// <summary>A label of the panel that the throw leaves alone.</summary>
    public Label? info { get; init; }

    public void Send_FakeCrashReport() => throw new InvalidOperationException("Test Exception please ignore");
}

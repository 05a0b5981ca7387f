using Chicane.Game.Services.Crash;
using Chicane.Platform;

namespace Chicane.Game.DevTools.ServicePanels;

/// <summary>Shows why the last run ended, and offers two ways to end this one.</summary>
public sealed class TestingExitInfo : Component
{
    public required Label ReasonText { get; init; }

    public void SimpleQuit() => App.Quit();

    public void NativeCrashTest() => PlatformServices.Current.CrashReports.ForceNativeCrash();

    protected override void OnStart() => ReasonText.Text = $"Last Reason: {ExitInfoChecker.GetReason()}";
}

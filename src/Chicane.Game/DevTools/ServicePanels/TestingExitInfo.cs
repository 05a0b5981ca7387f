using Chicane.Game.Services.Crash;

namespace Chicane.Game.DevTools.ServicePanels;

/// <summary>Shows why the last run ended, and offers two ways to end this one.</summary>
public sealed class TestingExitInfo : Component
{
    public required Label ReasonText { get; init; }

    public void SimpleQuit() => App.Quit();

    public void NativeCrashTest() => Environment.FailFast("A crash was asked for.");

    protected override void OnStart() => ReasonText.Text = $"Last Reason: {ExitInfoChecker.GetReason()}";
}

using Chicane.Game.Ads.SessionStart;

namespace Chicane.Game.Progression.Rewards;

/// <summary>On the spin wheel's panel: its part in the greeting of a session.</summary>
public sealed class SpinnerObjectHandle() : SessionStartLayout("SpinnerPanelFromRession", "FreeSpin_ReSession_NativeAd")
{
    protected override void OnDisable()
    {
        base.OnDisable();
        Ressessionad.instance?.CloseSpinnerPanel();
    }
}

using Chicane.Game.Race.Setup;
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Framework;

namespace Chicane.Game.UI.Hud;

/// <summary>Holds the race scene's screen for choosing another challenge, which is loaded when the race is set up.</summary>
public sealed class TrackSelectionInGameUI : UIBase
{
    /// <summary>Null until it has been loaded.</summary>
    public Node? ChallengeSelectionScreen { get; private set; }

    public async void SetUpChallengeModeScreen()
    {
        var load = await AssetStore.Spawn(RaceKeys.ChallengeSelection, Node.Parent);
        ChallengeSelectionScreen = load.Result ?? ChallengeSelectionScreen;
        if (load.Error is { } error)
        {
            Log.Error(error.Message);
        }
    }

    public void OpenChallengeSelectionScreen() => ChallengeSelectionScreen?.Active = true;

    public override void OpenNotEnoughCoinsPanel() => ShowNotice(NotEnoughCoinsPanel);

    public override void OpenPurchaseSucessfullPanel()
    {
        PlayTheAudioBeach.Instance.PlayClaimed_UnlockedSound();
        ShowNotice(PurchaseSuccessfullPanel);
    }
}

using Chicane.Game.Foundation;
using Chicane.Game.Race.Setup;

namespace Chicane.Game.Race.Start;

/// <summary>Plays the cut-scene before a race, which a click or Enter skips. It sits on the cut-scene's camera rig.</summary>
public sealed class StartClip : Component
{
    private Routine? _skipListener;

    public required Node TheLastCamear { get; init; }
    public required Animator TheAnimator { get; init; }

    public void InitialzieRace()
    {
        TheAnimator.Enabled = true;
        _skipListener = Run(ListenForStartAnimationSkip());
    }

    /// <summary>For the cut-scene to call when its last shot ends.</summary>
    public void PlayLastCamAnimation()
    {
        _skipListener?.Stop();
        TheAnimator.Enabled = false;
        StartRace.instance.CLose_Skip();
        StartRace.instance.MoveTowardsBexilCamera(TheLastCamear);
    }

    protected override void OnCreate()
    {
        SetUpSceneSinglePlayer.StartTheRace += InitialzieRace;
        _ = Scene.FindTagged(Tags.MainCamera) ?? throw new InvalidOperationException("Failed to get main camera");
    }

    protected override void OnDestroy() => SetUpSceneSinglePlayer.StartTheRace -= InitialzieRace;

    private IEnumerator<Wait> ListenForStartAnimationSkip()
    {
        yield return Wait.Until(() => Clock.Scale > 0 && (Mouse.IsHeld || Keyboard.WentDown(Key.Enter)));
        Node.Active = false;
        StartRace.instance.MoveTowardsBexilCamera(null);
        StartRace.instance.CLose_Skip();
    }
}

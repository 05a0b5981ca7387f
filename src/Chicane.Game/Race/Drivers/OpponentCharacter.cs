using Chicane.Game.UI.Quality;

namespace Chicane.Game.Race.Drivers;

/// <summary>Stops an opponent's driver moving once nobody is looking closely, to save the work.</summary>
public sealed class OpponentCharacter : Component
{
    private const float AnimatedSeconds = 5;

    public required Animator Animator { get; init; }

    protected override void OnStart() => Run(Freeze());

    private IEnumerator<Wait> Freeze()
    {
        yield return GraphicManager.DeviceGroup == DeviceGroup.LowEnd ? Wait.Frame : Wait.Seconds(AnimatedSeconds);
        Animator.Enabled = false;
    }
}

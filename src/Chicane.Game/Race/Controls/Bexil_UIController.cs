namespace Chicane.Game.Race.Controls;

/// <summary>Makes the button on its node a driving control. Disabled, it is never pressed.</summary>
public sealed class Bexil_UIController : Component
{
    private bool _held;

    /// <summary>Down by pointer, key or code. Setting it holds or lets go only the press from code.</summary>
    public bool pressing
    {
        get => IsRunning && (_held || Button.IsPressed);
        set => _held = value;
    }

    private Button Button => field ??= Node.Get<Button>();

    protected override void OnCreate() => Button.TakesHeldKeys = true;
}

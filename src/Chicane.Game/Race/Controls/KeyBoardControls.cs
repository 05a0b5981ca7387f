namespace Chicane.Game.Race.Controls;

/// <summary>
/// Lets the keys press the steering buttons. They go through the buttons, so a key never cancels the mouse or the finish.
/// </summary>
public sealed class KeyBoardControls : Component
{
    public required Button LeftButton { get; init; }
    public required Button RightButton { get; init; }

    protected override void OnCreate()
    {
        LeftButton.Keys = [Key.Left, Key.A];
        RightButton.Keys = [Key.Right, Key.D];
    }
}

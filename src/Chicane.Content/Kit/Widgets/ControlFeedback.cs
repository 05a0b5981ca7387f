namespace Chicane.Content.Kit.Widgets;

/// <summary>Makes the button on its node swell under the pointer, give when pressed, and show its key.</summary>
public sealed class ControlFeedback : Component
{
    private Button _button = null!;
    private Node? _keyCap;

    /// <summary>What swells. It is not the button's own node, which is left to the game's tweens and clips.</summary>
    public required Node Body { get; init; }

    /// <summary>Where on the body the key cap sits, as fractions of its size.</summary>
    public Vector2 KeyCapPlace { get; set; } = Anchor.Bottom;

    public bool ShowsKey { get; set; } = true;

    protected override void OnCreate() => _button = Node.Get<Button>();

    protected override void OnStart()
    {
        if (ShowsKey && _button.Keys is [var key, ..])
        {
            _keyCap = Gui.KeyCap(key).CenteredAt(KeyCapPlace, y: 4).Spawn(Body);
        }
    }

    protected override void OnLateFrame()
    {
        float wanted = _button.IsPressed ? 0.97f : _button.IsHovered && _button.IsUsable ? 1.04f : 1;
        Body.Scaled(Num.MoveTowards(Body.LocalScale.X, wanted, Clock.RealDelta * 0.7f));

        // A disabled button does not answer its key, and the key may belong to another button for the while.
        if (_keyCap is not null && _keyCap.Active != _button.IsUsable)
        {
            _keyCap.Active = _button.IsUsable;
        }
    }

    protected override void OnDisable() => Body.Scaled(1);
}

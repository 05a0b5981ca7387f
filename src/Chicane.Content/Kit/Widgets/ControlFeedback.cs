namespace Chicane.Content.Kit.Widgets;

/// <summary>Makes the button on its node swell under the pointer, give when pressed, and show its key.</summary>
public sealed class ControlFeedback : Component
{
    private const float DisabledKeyOpacity = 0.55f;

    private Button _button = null!;
    private Node? _keyCap;
    private Key? _keyCapKey;
    private UiGroup? _keyCapLook;

    /// <summary>What swells. It is not the button's own node, which is left to the game's tweens and clips.</summary>
    public required Node Body { get; init; }

    /// <summary>Where on the body the key cap sits, as fractions of its size.</summary>
    public Vector2 KeyCapPlace { get; set; } = Anchor.Bottom;

    public bool ShowsKey { get; set; } = true;

    /// <summary>
    /// For a control whose key no other takes while it is disabled, such as the pause button that a tutorial holds back:
    /// the key stays in view, dimmed with the button, so that it is not the one control without its key.
    /// </summary>
    public bool ShowsKeyWhenDisabled { get; set; }

    /// <summary>
    /// When set, the key is in view while this holds, dimmed while the button is disabled, and never otherwise: a power
    /// slot shows it while it holds a power, and not when empty, though an emptied slot still takes presses.
    /// </summary>
    public Func<bool>? ShowsKeyWhile { get; set; }

    protected override void OnCreate() => _button = Node.Get<Button>();

    protected override void OnStart() => PlaceKeyCap();

    protected override void OnLateFrame()
    {
        // A screen may hand a key from one control to another, such as Enter to the choice that it puts forward.
        if (_keyCapKey is { } capKey && _button.Keys is [var first, ..] && first != capKey)
        {
            _keyCap?.Destroy();
            (_keyCap, _keyCapLook) = (null, null);
            PlaceKeyCap();
        }

        float wanted = _button.IsPressed ? 0.97f : _button.IsHovered && _button.IsUsable ? 1.04f : 1;
        Body.Scaled(Num.MoveTowards(Body.LocalScale.X, wanted, Clock.RealDelta * 0.7f));

        // A disabled button does not answer its key, and the key may belong to another button for the while.
        var shown = ShowsKeyWhile?.Invoke() ?? (_button.IsUsable || ShowsKeyWhenDisabled);
        if (_keyCap is not null && _keyCap.Active != shown)
        {
            _keyCap.Active = shown;
        }

        _keyCapLook?.Opacity = _button.IsUsable ? 1 : DisabledKeyOpacity;
    }

    protected override void OnDisable() => Body.Scaled(1);

    private void PlaceKeyCap()
    {
        _keyCapKey = _button.Keys.Count > 0 ? _button.Keys[0] : null;
        if (ShowsKey && _keyCapKey is { } key)
        {
            _keyCap = Gui.KeyCap(key).CenteredAt(KeyCapPlace, y: 4).Spawn(Body);
            _keyCapLook = ShowsKeyWhenDisabled || ShowsKeyWhile is not null ? _keyCap.Add(new UiGroup { BlocksClicks = false }) : null;
        }
    }
}

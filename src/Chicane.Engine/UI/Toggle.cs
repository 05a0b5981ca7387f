using Chicane.Engine.Scenes;

namespace Chicane.Engine.UI;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    private bool _isOn;

    /// <summary>Raised on every change, also one made from code.</summary>
    public CallbackList<bool> Changed { get; init; } = [];

    /// <summary>Active only while the toggle is on.</summary>
    public Node? Mark { get; init; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                SetSilently(value);
                Changed.Invoke(value);
            }
        }
    }

    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        Mark?.Active = isOn;
    }

    protected internal override void OnClick(PointerEvent pointer)
    {
        IsOn = !IsOn;
        base.OnClick(pointer);
    }

    protected internal override void OnEnable() => SetSilently(_isOn);
}

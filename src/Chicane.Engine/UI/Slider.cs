using Chicane.Engine.Scenes;

namespace Chicane.Engine.UI;

/// <summary>A value chosen by dragging along a horizontal track; when not interactable, a progress bar.</summary>
public sealed class Slider : Control
{
    private float _value;

    /// <summary>Raised on every change, also one made from code.</summary>
    public CallbackList<float> Changed { get; init; } = [];

    /// <summary>Filled as far as the value.</summary>
    public Image? FillImage { get; init; }

    /// <summary>Moved across its parent, which is the track. Without a handle the track is the slider's own rectangle.</summary>
    public Node? Handle { get; init; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => Limited(_value);
        set
        {
            if (Value != Limited(value))
            {
                SetSilently(value);
                Changed.Invoke(Value);
            }
        }
    }

    /// <summary>The value as a part of the range, 0 to 1.</summary>
    public float Fraction
    {
        get => Max > Min ? (Value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    protected internal override bool TakesDrags => true;

    public void SetSilently(float value)
    {
        _value = Limited(value);
        Show();
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        var track = Placement.Of(Handle?.Parent ?? Node);
        Fraction = track.Area.FractionOf(track.ToLocal(pointer.Position)).X;
    }

    protected override void OnPress(PointerEvent pointer) => OnDrag(pointer);

    protected internal override void OnEnable() => Show();

    private float Limited(float value) => MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));

    private void Show()
    {
        FillImage?.FillAmount = Fraction;
        if (Handle?.Rect is { } handle)
        {
            handle.AnchorMin = handle.AnchorMin with { X = Fraction };
            handle.AnchorMax = handle.AnchorMax with { X = Fraction };
        }
    }
}

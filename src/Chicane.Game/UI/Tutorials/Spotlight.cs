using Chicane.Engine.Input;

namespace Chicane.Game.UI.Tutorials;

/// <summary>Lifts one button at a time above a tutorial's shade, lights it and points at it.</summary>
public sealed class Spotlight : Component
{
    private const float HaloMargin = 420;

    private LiftedElement? _lifted;
    private Button? _button;
    private IReadOnlyList<Key> _ownKeys = [];
    private Tween? _punch;

    /// <summary>Lies between the halo and the hand.</summary>
    public required Node Layer { get; init; }

    public required Node Halo { get; init; }

    public required Node Hand { get; init; }

    /// <summary>While it is lifted, Enter presses the button whatever its own keys are.</summary>
    /// <param name="punch">Makes it swell, again and again.</param>
    public void Lift(Button button, bool punch = false)
    {
        PutBack();
        (_button, _ownKeys) = (button, button.Keys);
        button.Keys = [.. _ownKeys.Append(Key.Enter).Distinct()];
        _lifted = LiftedElement.Lift(button.Node, Layer);
        _punch = punch ? button.Node.PunchScale(new Vector3(0.1f), 3, swings: 1).Looped() : null;
        Halo.Active = Hand.Active = true;
        Follow();
    }

    public void PutBack()
    {
        _punch?.Stop();
        _lifted?.PutBack();
        _button?.Node.Scaled(1);
        _button?.Keys = _ownKeys;
        (_button, _lifted, Halo.Active, Hand.Active) = (null, null, false, false);
    }

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        if (_button?.Node.Rect is { } rect)
        {
            var area = rect.ScreenArea;
            Halo.Rect.Size = rect.ActualSize + new Vector2(HaloMargin);
            Halo.Rect.ScreenPosition = area.Center;

            // Clear of the caption and of the key cap, and inside the window.
            var tip = area.At(new Vector2(0.93f, 0.84f));
            Hand.Rect.ScreenPosition = tip with { X = MathF.Min(tip.X, Display.Size.X - (Hand.Rect.Size.X * Canvas.Scale)) };
        }
    }
}

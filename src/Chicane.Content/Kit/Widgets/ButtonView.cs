namespace Chicane.Content.Kit.Widgets;

/// <summary>Keeps a button's plate in step with its state: raised, pressed, or grey when it cannot be used.</summary>
public sealed class ButtonView : Component
{
    private (Tone Tone, bool Pressed)? _shown;

    public required Button Button { get; init; }

    public required Image Plate { get; init; }

    /// <summary>Holds the caption and the icon, and goes down with a press.</summary>
    public required Node Face { get; init; }

    public required Tone Tone { get; set; }

    public bool IsRound { get; init; }

    /// <summary>Turn off where the game locks a button for a moment and it should not flicker.</summary>
    public bool GreysOut { get; set; } = true;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        bool grey = GreysOut && !Button.IsUsable;
        var wanted = (Tone: grey ? Tone.Disabled : Tone, Pressed: Button.IsPressed);
        if (_shown == wanted)
        {
            return;
        }

        _shown = wanted;
        Plate.Sprite = IsRound ? Skin.Disc(wanted.Tone, wanted.Pressed) : Skin.Plate(wanted.Tone, wanted.Pressed);
        Face.At(0, wanted.Pressed ? -Skin.Travel : 0, 0);
        Face.Get<UiGroup>().Opacity = grey ? 0.7f : 1;
    }
}

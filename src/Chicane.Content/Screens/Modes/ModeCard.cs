/*
 * Describes the modes and builds the large card for one. The four shared instances also feed the
 * mode pop-ups, which use the name to put a mode forward.
 */
using Chicane.Content.Startup;

namespace Chicane.Content.Screens.Modes;

/// <summary>
/// How the menus present a mode. <paramref name="Name"/> is both its caption and what the mode selection calls it.
/// </summary>
public sealed record ModeCard(string Name, string Blurb, Sprite Picture, Sprite Icon, Tone Tone)
{
    /// <summary>
    /// Serves as both the picture's bottom inset and the text strip's height, so the two meet
    /// without gap or overlap.
    /// </summary>
    private const float BlurbHeight = 160;

    public static ModeCard Endless { get; } =
        new("Endless", "Weave through traffic as far as your fuel goes.", ModePosters.Endless, Icons.Road, Tone.Secondary);

    /// <summary>
    /// The pop-ups copy this with another picture for each track; the name stays, so all lead to
    /// the same mode.
    /// </summary>
    public static ModeCard Arcade { get; } =
        new("Arcade", "Race your rivals with rockets and shields.", ModePosters.Arcade, Icons.Flag, Tone.Orange);

    public static ModeCard Challenges { get; } =
        new("Challenges", "Beat the goal of each level and earn stars.", ModePosters.Challenges, Icons.Trophy, Tone.Confirm);

    public static ModeCard Crush { get; } =
        new("Crush", "Smash everything and take on the boss.", ModePosters.Crush, Icons.Explosion, Tone.Bonus);

    public Node Build(Action onClick)
    {
        var card = Gui.Card(Name, Picture, onClick, Tone, ImageFit.Cover).Sized(430, 700).Out(out CardView view);
        view.Picture.Node.Fill(0, 0, 0, BlurbHeight);
        view.Window.With(Gui.Surface(null, Palette.PanelBottom).At(Anchor.Bottom).FillWidth().High(BlurbHeight)
            .With(Gui.Body(Blurb, 33).Fill(22, 10, 22, 10)));
        view.Caption.FontSize = 52;
        var feedback = card.Get<ControlFeedback>();
        feedback.KeyCapPlace = new Vector2(0.5f, -0.012f);
        // Centred 40 below the top edge and 130 high, the icon sticks out 25 above it.
        feedback.Body.With(Gui.Icon(Icon, 130).CenteredAt(Anchor.TopLeft, 62, -40));
        return card;
    }
}

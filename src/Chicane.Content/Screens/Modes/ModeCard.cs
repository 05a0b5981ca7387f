using Chicane.Content.Startup;

namespace Chicane.Content.Screens.Modes;

/// <summary>How the menus present a mode. <paramref name="Name"/> is both its caption and what the mode selection calls it.</summary>
public sealed record ModeCard(string Name, string Blurb, Sprite Picture, Sprite Icon, Tone Tone)
{
    public static ModeCard Endless { get; } =
        new("Endless", "Weave through traffic as far as your fuel goes.", ModePosters.Endless, Icons.Road, Tone.Secondary);

    public static ModeCard Arcade { get; } =
        new("Arcade", "Race four rivals with rockets and shields.", ModePosters.Arcade, Icons.Flag, Tone.Orange);

    public static ModeCard Challenges { get; } =
        new("Challenges", "Beat the goal of each level and earn stars.", ModePosters.Challenges, Icons.Trophy, Tone.Confirm);

    public static ModeCard Crush { get; } =
        new("Crush", "Smash everything and take on the boss.", ModePosters.Crush, Icons.Explosion, Tone.Bonus);

    public Node Build(Action onClick)
    {
        var card = Gui.Card(Name, Picture, onClick, Tone, ImageFit.Cover).Sized(430, 700).Out(out CardView view);
        var shade = Gui.Surface(null, Palette.Ink.WithAlpha(0)).At(Anchor.Bottom).FillWidth().High(300).Out(out Image gradient);
        gradient.BottomColor = Palette.Ink.WithAlpha(0.95f);
        view.Window.With(shade, Gui.Body(Blurb, 34).Tinted(Color.White).At(Anchor.Bottom, y: 24).FillWidth(26));
        view.Caption.FontSize = 52;
        var feedback = card.Get<ControlFeedback>();
        feedback.KeyCapPlace = new Vector2(0.5f, -0.012f);
        feedback.Body.With(Gui.Icon(Icon, 130).CenteredAt(Anchor.TopLeft, 62, -40));
        return card;
    }
}

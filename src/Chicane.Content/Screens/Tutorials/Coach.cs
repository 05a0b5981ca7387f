using Chicane.Content.Scenes.Race;
using Chicane.Game.UI.Tutorials;

namespace Chicane.Content.Screens.Tutorials;

/// <summary>The parts that every tutorial is made of: the bird, its words, and the areas that take the player's answer.</summary>
public static class Coach
{
    public const float BirdSize = 250;

    /// <summary>The bird with whatever it carries, usually its <see cref="Speech"/>. Place it with <c>CenteredAt</c>.</summary>
    /// <summary>The bird, which the racers' names keep off: one that it sits on in a race is cut in half.</summary>
    public static Node Guide(out TutorialGuide guide, bool facesLeft = false, params IEnumerable<Node?> carried) =>
        Gui.Group("Guide", Bird(facesLeft)).Sized(BirdSize).With(guide = new TutorialGuide(), new NameTagKeepOut()).With(carried);

    public static Node Bird(bool facesLeft = false) => Gui.Bird(BirdSize).Scaled(facesLeft ? -1 : 1, 1, 1);

    /// <summary>A bubble above a <see cref="Guide"/>, reaching to its right or left. It pops in when shown.</summary>
    public static Node Speech(string text, bool toTheLeft = false, float width = 660)
    {
        var bubble = Gui.SpeechBubble(text, width, speakerOnRight: toTheLeft).CenteredAt(Anchor.Top, toTheLeft ? 70 : -70, 36);
        bubble.Rect.Pivot = toTheLeft ? Anchor.BottomRight : Anchor.BottomLeft;
        return bubble;
    }

    /// <summary>Lets a <see cref="Speech"/> move round its bird to stay clear of these, and of the window's edges.</summary>
    public static Node KeepingClearOf(this Node speech, params Node[] keepClear) =>
        speech.KeepingClearOf(new GuideObstacles { Taught = keepClear });

    /// <summary>Lets a <see cref="Speech"/> move round its bird to stay clear of these, and of the window's edges.</summary>
    public static Node KeepingClearOf(this Node speech, GuideObstacles keepClear) => speech.With(new SpeechPlacement
    {
        Tail = speech.FindChild("Tail") ?? throw new ArgumentException("Not a speech bubble", nameof(speech)),
        KeepClear = keepClear,
        StartsLeft = speech.Rect.Pivot == Anchor.BottomRight,
    });

    /// <summary>
    /// Lets a <see cref="Speech"/> move round its bird, and moves the bird's perch, a mark or the bird itself, to where
    /// both leave the screen in sight, near the control that they teach.
    /// </summary>
    /// <param name="reach">Canvas units from the aim that the bird keeps within; see <see cref="PerchSearch.Reach"/>.</param>
    public static Node Perching(this Node speech, Node perch, Node aim, GuideObstacles keepClear, float? reach = null)
    {
        speech.KeepingClearOf(keepClear);
        perch.With(new PerchSearch { KeepClear = keepClear, Speech = speech.Get<SpeechPlacement>(), Aim = aim, Reach = reach });
        return speech;
    }

    /// <summary>A last line for a <see cref="Speech"/>, which names the key.</summary>
    public static Node KeyHint(Key key)
    {
        var words = new Label { Text = "Click or press", FontSize = 40, Color = Tone.Secondary.Lip, Weight = FontWeight.Bold };
        return Gui.Row(14, new Node("Words").With(words).Hug(), Gui.KeyCap(key)).Named("KeyHint").High(62);
    }

    /// <summary>A point of a guide's way.</summary>
    public static Node Mark(Vector2 anchor, float x = 0, float y = 0) => new Node("Mark").CenteredAt(anchor, x, y).Sized(0);

    /// <summary>
    /// An unseen button over the whole screen, which keeps every click and key from what lies behind it. A key that is
    /// already down presses it too, so that a player who is early is not left waiting.
    /// </summary>
    public static Node TapArea(string name, params Key[] keys) =>
        new Node(name).With(new Button { TakesHeldKeys = true }).Fill().OnKey(keys);

    /// <summary>A golden, beating light to put behind a control.</summary>
    public static Node Halo(float size = 460) =>
        Gui.Group("Halo", Gui.Icon(Skin.Glow).Fill().Tinted(Palette.Primary).Pulsing(0.1f)).Sized(size);

    /// <summary>The look of a round driving button, lit and tapped by a hand. It takes no clicks: put it on a tap area.</summary>
    public static Node Cue(Sprite icon, Key key, float size = 230) => Gui.Group(
            "Cue",
            Halo(size * 2.2f),
            Gui.Surface(Skin.Disc(Tone.Primary)).Fill().With(Gui.Icon(icon, size * 0.58f).CenteredAt(Anchor.Center, y: 8))
                .Pulsing(0.05f),
            Gui.KeyCap(key).CenteredAt(Anchor.Bottom).Scaled(1.3f),
            Gui.PointingHand().CenteredAt(Anchor.Center, size * 0.34f, size * 0.06f))
        .Sized(size)
        .PopsIn();
}

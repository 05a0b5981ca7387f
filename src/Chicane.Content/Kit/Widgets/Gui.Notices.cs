namespace Chicane.Content.Kit.Widgets;

public static partial class Gui
{
    /// <summary>A one-line message low on the screen, which slides in whenever it is shown.</summary>
    public static Node Toast(string text, Sprite? icon = null) => Surface(Skin.Glass, slant: Slant)
        .Named("Toast")
        .With(new Row { Spacing = 20, Padding = new Edges(44, 0) })
        .At(Anchor.Bottom, y: 220)
        .HugWidth()
        .High(104)
        .With(Surface(Skin.Glass, slant: Slant).Named("Backing").OutsideLayout().Fill())
        .With(icon is null ? null : Icon(icon, 72), Text(text))
        .SlidesIn(0, -60);

    /// <summary>As high as its text, with the tail at the bottom on the speaker's side.</summary>
    public static Node SpeechBubble(string text, float width = 640, bool speakerOnRight = false)
    {
        var tail = Surface(Skin.PaperTail).Named("Tail").Sized(80, 68).OutsideLayout()
            .CenteredAt(speakerOnRight ? Anchor.BottomRight : Anchor.BottomLeft, speakerOnRight ? -90 : 90, -10)
            .Scaled(speakerOnRight ? -1 : 1, 1, 1);
        return Surface(Skin.Paper)
            .Named("SpeechBubble")
            .With(new Column { Padding = new Edges(44, 36, 44, 44) })
            .Wide(width)
            .HugHeight()
            .With(tail, Body(text, 46).Tinted(Palette.Ink))
            .PopsIn();
    }

    /// <summary>The tutorials' guide, flapping and facing right. Its own node is free to be moved and mirrored.</summary>
    public static Node Bird(float size = 280)
    {
        var wing = Icon(Icons.BirdWing, size / 2).Named("Wing").CenteredAt(Anchor.Center, -size * 0.27f, -size * 0.1f);
        wing.Pivoted(new Vector2(0.82f, 0.5f)).Rocking(28, 0.36f);
        return Group("Bird", Icon(Icons.BirdBody, size).With(wing).Bobbing(y: size * 0.03f, seconds: 0.72f)).Sized(size);
    }

    /// <summary>A tapping hand. Place it with <c>CenteredAt</c>: the fingertip is at the node's centre.</summary>
    public static Node PointingHand(float size = 150)
    {
        var hand = Icon(Icons.Hand, size).CenteredAt(Anchor.Center, size * 0.1f, -size * 0.44f);
        return Group("Hand", hand.Pivoted(new Vector2(0.4f, 0.94f)).Turned(roll: 22).Bobbing(6, -14, 0.7f)).Sized(size);
    }

    /// <summary>Slowly turning rays, to put behind something that was won.</summary>
    public static Node Rays(float size = 620, Color? color = null) =>
        Icon(Icons.Rays, size).Named("Rays").Tinted(color ?? Palette.Diamond.WithAlpha(0.75f)).Spinning();

    /// <summary>A prize before rays and sparkles. The amount is the first label.</summary>
    public static Node RewardBurst(Sprite prize, string amount, out Image picture, float size = 400)
    {
        Vector2[] sparkles = [new(0.14f, 0.76f), new(0.86f, 0.84f), new(0.9f, 0.42f), new(0.08f, 0.36f)];
        return Group("Reward", Rays(size * 1.25f), Icon(Skin.Glow, size).Tinted(Palette.Diamond.Lighter(0.5f)))
            .Sized(size)
            .With(sparkles.Select((place, index) =>
                Icon(Icons.Sparkle, size * 0.11f).CenteredAt(place).Pulsing(0.5f, 0.8f + index * 0.17f)))
            .With(
                Icon(prize, size * 0.58f).CenteredAt(Anchor.Center, y: size * 0.03f).Out(out picture).PopsIn(0.1f),
                Number(amount, size * 0.2f).At(Anchor.Bottom).Tinted(Palette.Coin));
    }
}

using Chicane.Content.Screens.Powers;
using Chicane.Content.Screens.Tutorials;
using Chicane.Game.UI.Tutorials;

namespace Chicane.Content.Screens.Race;

/// <summary>The bird's two hints in the power race: take a box, and fire what was in it.</summary>
internal sealed class PowerRaceHints
{
    public PowerRaceHints()
    {
        HoverMarks = [Hover(70, 14), Hover(20, 34), Hover(-50, 10), Hover(0, 0)];
        var hovering = Coach.Guide(out var hoverGuide, carried: Words("Steer with the arrows. Drive through a box to get a power!"));
        HoverStep = Gui.Group("HoverStep", HoverMarks).With(hovering.CenteredAt(Anchor.Top, -330, -190))
            .SlidesIn(0, 420, delay: 1.1f)
            .Inactive();

        var keys = PowerButtons.KeysOf(0);
        var cue = Coach.Cue(Icons.Rocket, keys[0], 200);
        var fire = PowerButtons.Over(0, Coach.TapArea("Fire", keys)).With(cue).Out(out Button button);
        TapMarks = [Coach.Mark(Anchor.Right, -620, 330), Coach.Mark(Anchor.BottomRight, -380, 720)];
        var asking = Coach.Guide(out var tapGuide, facesLeft: true, Coach.Speech("Rivals ahead! Press Space to fire!", toTheLeft: true));
        TapStep = Gui.Group("TapStep", TapMarks).With(fire, asking.CenteredAt(Anchor.Top, 100, -330)).Inactive();

        (HoverGuide, TapGuide, Fire) = (hoverGuide, tapGuide, button);
        Root = Gui.Group("PowerRaceHints", PowerBlock, HoverStep, Shade, TapStep);
    }

    public Node Root { get; }

    /// <summary>Keeps clicks and keys from the power buttons, so that the rocket is still there when it is asked for.</summary>
    public Node PowerBlock { get; } =
        Gui.Group("PowerBlock", PowerButtons.Over(0, Gui.Dimmer(0)), PowerButtons.Over(1, Gui.Dimmer(0)));

    public Node Shade { get; } = Gui.Dimmer(0.45f).Inactive();
    public Node HoverStep { get; }
    public TutorialGuide HoverGuide { get; }
    public IReadOnlyList<Node> HoverMarks { get; }
    public Node TapStep { get; }
    public TutorialGuide TapGuide { get; }
    public IReadOnlyList<Node> TapMarks { get; }
    public Button Fire { get; }

    private static Node Hover(float x, float y) => Coach.Mark(Anchor.Top, x - 330, y - 190);

    /// <summary>Beside the bird, which is too near the top for a bubble above it.</summary>
    private static Node Words(string text)
    {
        var bubble = Gui.SpeechBubble(text, 680).CenteredAt(Anchor.Right, -20, 60);
        bubble.Rect.Pivot = Anchor.Left;
        return bubble;
    }
}

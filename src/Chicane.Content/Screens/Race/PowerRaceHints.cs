using Chicane.Content.Screens.Powers;
using Chicane.Content.Screens.Tutorials;
using Chicane.Game.UI.Tutorials;

namespace Chicane.Content.Screens.Race;

/// <summary>The bird's two hints in the power race: take a box, and fire what was in it.</summary>
internal sealed class PowerRaceHints
{
    private static readonly Vector2 Perch = new(-340, -390);

    public PowerRaceHints()
    {
        HoverMarks = [Hover(-30, -24), Hover(20, -40), Hover(50, -10), Hover(0, 0)];
        var advice = Coach.Speech("Steer with the arrows.\nDrive through a box to get a power!", width: 860);
        var hovering = Coach.Guide(out var hoverGuide, carried: advice);
        HoverStep = Gui.Group("HoverStep", HoverMarks).With(hovering.CenteredAt(Anchor.Top, Perch.X, Perch.Y))
            .SlidesIn(0, 620, delay: 1.1f)
            .Inactive();

        var keys = PowerButtons.KeysOf(0);
        var cue = Coach.Cue(Icons.Rocket, keys[0], 200);
        var fire = PowerButtons.Over(0, Coach.TapArea("Fire", keys)).With(cue).Out(out Button button);
        // The bird ends up left of the minimap, with its words to its left: further right, it covers a third of the map.
        TapMarks = [Coach.Mark(Anchor.TopRight, -920, -430), Coach.Mark(Anchor.TopRight, -690, -390)];
        var order = Coach.Speech("Rivals ahead!\nPress Space to fire!", toTheLeft: true, width: 600);
        var asking = Coach.Guide(out var tapGuide, facesLeft: true, order);
        TapStep = Gui.Group("TapStep", TapMarks).With(fire, asking.CenteredAt(Anchor.Top, 0, -400)).Inactive();

        (HoverGuide, TapGuide, Fire) = (hoverGuide, tapGuide, button);
        Root = Gui.Group("PowerRaceHints", PowerBlock, HoverStep, Shade, TapStep);
    }

    public Node Root { get; }

    /// <summary>Keeps clicks and keys from the power buttons, so that the rocket is still there when it is asked for.</summary>
    public Node PowerBlock { get; } =
        Gui.Group("PowerBlock", PowerButtons.Over(0, Gui.Dimmer(0)), PowerButtons.Over(1, Gui.Dimmer(0)));

    public Node Shade { get; } = Gui.Dimmer(0.36f).Inactive();
    public Node HoverStep { get; }
    public TutorialGuide HoverGuide { get; }
    public IReadOnlyList<Node> HoverMarks { get; }
    public Node TapStep { get; }
    public TutorialGuide TapGuide { get; }
    public IReadOnlyList<Node> TapMarks { get; }
    public Button Fire { get; }

    private static Node Hover(float x, float y) => Coach.Mark(Anchor.Top, Perch.X + x, Perch.Y + y);
}

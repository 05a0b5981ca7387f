using Chicane.Game.Highway.Hud;

namespace Chicane.Content.Screens.Highway;

/// <summary>The texts that pop up beside the car, clear of the lanes ahead.</summary>
public sealed class FeedbackLayer
{
    public FeedbackLayer(int order)
    {
        var comboEnd = new ComboTextScript();
        Combo = Floating("Combo", 84, Tone.Primary, 560, 60, comboEnd.CallDeActivateMethodCombo);
        ComboReward = Gui.Number(size: 64).Tinted(Palette.Coin).GetInChildren<Label>();
        Combo.Node.With(comboEnd).With(WithIcon(ComboReward.Node, Icons.Coin).CenteredAt(Anchor.Bottom, 40, -30));
        Wow = Floating("Wow", 100, Tone.Confirm, -450, -50, seconds: 2);
        Wow.Color = Color.White;
        Bolts = Floating("Bolts", 76, Tone.Secondary, -480, -190);
        JumpReward = Reward("JumpReward", Icons.Coin, Tone.Primary, 520, 220);
        WreckReward = Reward("WreckReward", Icons.Coin, Tone.Primary, 0, 0);
        CheckpointCoins = Reward("CheckpointCoins", Icons.Coin, Tone.Primary, -420, 260);
        CheckpointFuel = Reward("CheckpointFuel", Icons.Fuel, Tone.Confirm, 520, 240);
        Root = Gui.Screen(
            "Feedback",
            order,
            new[] { Combo, Wow, Bolts, JumpReward, WreckReward, CheckpointCoins, CheckpointFuel }.Select(label => label.Node));
    }

    public Node Root { get; }
    public Label Combo { get; }
    public Label ComboReward { get; }
    public Label Wow { get; }
    public Label Bolts { get; }
    public Label JumpReward { get; }
    public Label WreckReward { get; }
    public Label CheckpointCoins { get; }
    public Label CheckpointFuel { get; }

    private static Label Reward(string name, Sprite icon, Tone tone, float x, float y)
    {
        var label = Floating(name, 80, tone, x, y, seconds: 1.8f);
        WithIcon(label.Node, icon);
        return label;
    }

    private static Node WithIcon(Node text, Sprite icon) =>
        text.Sized(200, 110).Aligned(Anchor.Left).With(Gui.Icon(icon, 88).CenteredAt(Anchor.Left, -54));

    /// <summary>Pops in, drifts up and shrinks away each time its node is switched on.</summary>
    private static Label Floating(
        string name,
        float size,
        Tone tone,
        float x,
        float y,
        Action? ended = null,
        float seconds = 1.3f)
    {
        var node = Gui.Heading("", size).Named(name).CenteredAt(Anchor.Center, x, y).Sized(640, size * 1.5f).Out(out Label label);
        (label.Color, label.BottomColor) = (tone.Face.Lighter(0.65f), tone.Face);
        var clip = new Clip("Show", seconds)
            .Move(node, (0, Vector3.Zero), (seconds, new Vector3(0, 36, 0)))
            .Scale(node, (0, 0.4f), (0.1f, 1.2f), (0.2f, 1), (seconds - 0.15f, 1), (seconds, 0))
            .Event(seconds, ended ?? (() => node.Active = false));
        node.Turned(roll: -x / 100).With(new Animator(clip)).Inactive();
        return label;
    }
}

using Chicane.Game.Highway.Hud;

namespace Chicane.Content.Screens.Highway;

/// <summary>The texts that pop up round the car.</summary>
public sealed class FeedbackLayer
{
    /// <summary>From the top left corner of the screen: under the coin and fuel gauges, above the crush tallies.</summary>
    private static readonly Vector2 ComboPlace = new(Gui.Margin + 6, -224);

    /// <summary>
    /// From the top centre of the screen: the one slot of every word of praise, on a plate under the warnings' slot
    /// between the gauges, on the car's axis. Lower down it would sit on the traffic, or on the label of a letter on the road.
    /// </summary>
    public static readonly Vector2 PraisePlace = new(AlertLayer.Place.X, -214);

    /// <summary>Canvas units: the plate that the words of praise stand on, as narrow as the warnings above it.</summary>
    public static readonly Vector2 PraiseSize = new(AlertLayer.Width, 92);

    /// <summary>
    /// From the top left corner of the screen: the centre of the first reward in the one column of rewards, under the
    /// streak's chip by the coin counter. Rewards left at the car's sides crowded the middle of the view.
    /// </summary>
    private static readonly Vector2 RewardColumn = new(ComboPlace.X + 204, ComboPlace.Y - 72 - 14 - (RewardHeight / 2));

    /// <summary>Canvas units: the height of a reward's text with its icon.</summary>
    private const float RewardHeight = 110;

    /// <summary>Canvas units: from one reward's centre to the next one's in the column.</summary>
    private const float RewardStep = RewardHeight + 10;

    /// <summary>
    /// Canvas units: a "5x" row's shift to the left. Its text stands right-aligned before its icon, and two figures and
    /// the x are about as wide as this, so it starts where the other rows' icons do.
    /// </summary>
    private const float TimesShift = 150;

    /// <summary>A reward is gone within a second, before the next one that could stand on it.</summary>
    private const float RewardSeconds = 1;

    /// <summary>A little less than a streak lasts, so that the chip is gone when the next near miss would start at x1.</summary>
    private const float ComboSeconds = 1.9f;

    public FeedbackLayer(int order)
    {
        var chip = Combos(out var combo, out var comboReward);
        (Combo, ComboReward) = (combo, comboReward);
        Wow = Praise("Wow", Tone.Confirm, out var wowPlate, seconds: 2);
        Wow.Color = Color.White;
        Bolts = Praise("Bolts", Tone.Secondary, out var boltsPlate);
        // A jump can land on a checkpoint: each reward has its own row, so that none stands on another.
        CheckpointCoins = Reward("CheckpointCoins", Icons.Coin, Tone.Primary, Anchor.TopLeft, RewardColumn);
        CheckpointFuel = Reward("CheckpointFuel", Icons.Fuel, Tone.Confirm, Anchor.TopLeft, RewardColumn - new Vector2(0, RewardStep));
        JumpReward = Reward(
            "JumpReward", Icons.Coin, Tone.Primary, Anchor.TopLeft, RewardColumn - new Vector2(TimesShift, 2 * RewardStep), isTimes: true);
        WreckReward = Reward("WreckReward", Icons.Coin, Tone.Primary, Anchor.Center, Vector2.Zero);
        Root = Gui.Screen(
            "Feedback",
            order,
            [chip, wowPlate, boltsPlate, .. new[] { JumpReward, WreckReward, CheckpointCoins, CheckpointFuel }.Select(label => label.Node)]);
    }

    public Node Root { get; }

    /// <summary>Shown and hidden inside the streak's chip, whose plate follows it.</summary>
    public Label Combo { get; }
    public Label ComboReward { get; }
    public Label Wow { get; }
    public Label Bolts { get; }
    public Label JumpReward { get; }
    public Label WreckReward { get; }
    public Label CheckpointCoins { get; }
    public Label CheckpointFuel { get; }

    /// <summary>
    /// The streak as a chip among the gauges, clear of the road: its plate shows while the text inside it does, and
    /// pops at every near miss.
    /// </summary>
    private static Node Combos(out Label combo, out Label reward)
    {
        var plate = Gui.Glass(474, 72).Named("ComboChip").At(Anchor.TopLeft, ComboPlace.X, ComboPlace.Y).Pivoted(Anchor.Left);
        var coins = Gui.Row(
            4,
            Gui.Icon(Icons.Coin, 54),
            Gui.Number(size: 40).Tinted(Palette.Coin).Sized(64, 60).Aligned(Anchor.Left).Out(out reward))
            .Named("ComboReward")
            .CenteredAt(Anchor.Right, 76);
        var text = Gui.Heading("", 42).Named("Combo").Aligned(Anchor.Left).Fill(78, 4, 154, 4).Out(out combo)
            .With(Gui.Icon(Icons.Flame, 86).CenteredAt(Anchor.Left, -42, 4), coins);
        (combo.Capitals, combo.Color, combo.BottomColor) = (false, Tone.Primary.Face.Lighter(0.65f), Tone.Primary.Face);
        reward.Capitals = false;
        var ended = new ComboTextScript();
        var clip = new Clip("Show", ComboSeconds)
            .Scale(plate, (0, 0.7f), (0.08f, 1.12f), (0.18f, 1))
            .Event(ComboSeconds, ended.CallDeActivateMethodCombo);
        text.With(ended, new Animator(clip)).Inactive();
        plate.Get<Image>().Enabled = false;
        return plate.With(text).With(new ShowsWith(combo.Node));
    }

    /// <param name="isTimes">The text is so many times the icon, "5x": the icon follows it, and the x stays in small letters.</param>
    private static Label Reward(string name, Sprite icon, Tone tone, Vector2 anchor, Vector2 place, bool isTimes = false)
    {
        var label = Floating(name, 80, tone, place.X, place.Y, anchor, seconds: RewardSeconds);
        label.Capitals = !isTimes;
        if (isTimes)
        {
            label.Node.Sized(200, RewardHeight).Aligned(Anchor.Right).With(Gui.Icon(icon, 88).CenteredAt(Anchor.Right, 54));
        }
        else
        {
            WithIcon(label.Node, icon);
        }

        return label;
    }

    private static Node WithIcon(Node text, Sprite icon) =>
        text.Sized(200, RewardHeight).Aligned(Anchor.Left).With(Gui.Icon(icon, 88).CenteredAt(Anchor.Left, -54));

    /// <summary>Draws its node's plate only while the content on it is shown.</summary>
    private sealed class ShowsWith(Node content) : Component
    {
        protected override void OnLateFrame() => Node.Get<Image>().Enabled = content.Active;
    }

    /// <summary>A word of praise on its plate, which pops in with it each time its node is switched on, and shrinks away.</summary>
    private static Label Praise(string name, Tone tone, out Node plate, float seconds = 1.3f)
    {
        var node = Gui.Heading("", 64).Named(name).Out(out Label label);
        (label.Color, label.BottomColor) = (tone.Face.Lighter(0.65f), tone.Face);
        plate = Plate(name + "Plate", node);
        var clip = new Clip("Show", seconds)
            .Scale(plate, (0, 0.4f), (0.1f, 1.15f), (0.2f, 1), (seconds - 0.15f, 1), (seconds, 0))
            .Event(seconds, () => node.Active = false);
        node.With(new Animator(clip)).Inactive();
        plate.Get<Image>().Enabled = false;
        plate.With(node).With(new ShowsWith(node));
        return label;
    }

    /// <summary>The ink plate of the praise slot, with <paramref name="text"/> on it: every cheer at the top centre stands on one.</summary>
    public static Node Plate(string name, Node text) =>
        Gui.Glass(PraiseSize.X, PraiseSize.Y).Named(name).CenteredAt(Anchor.Top, PraisePlace.X, PraisePlace.Y)
            .With(text.Fill(20, 4, 20, 4));

    /// <summary>Pops in, drifts up and shrinks away each time its node is switched on.</summary>
    private static Label Floating(
        string name,
        float size,
        Tone tone,
        float x,
        float y,
        Vector2 anchor,
        Action? ended = null,
        float seconds = 1.3f)
    {
        var node = Gui.Heading("", size).Named(name).CenteredAt(anchor, x, y).Sized(640, size * 1.5f).Out(out Label label);
        (label.Color, label.BottomColor) = (tone.Face.Lighter(0.65f), tone.Face);
        var clip = new Clip("Show", seconds)
            .Move(node, (0, Vector3.Zero), (seconds, new Vector3(0, 36, 0)))
            .Scale(node, (0, 0.4f), (0.1f, 1.2f), (0.2f, 1), (seconds - 0.15f, 1), (seconds, 0))
            .Event(seconds, ended ?? (() => node.Active = false));
        // Tilted away from the middle of the screen; the column at the side stands upright.
        node.Turned(roll: anchor == Anchor.Center ? -x / 100 : 0).With(new Animator(clip)).Inactive();
        return label;
    }
}

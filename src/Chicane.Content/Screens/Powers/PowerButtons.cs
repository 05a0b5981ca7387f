/*
 * Builds one round button for each entry of Keys and hands the parts to PowerButtonsSprites as
 * parallel arrays, in which one index means one slot. A press passes that index to
 * Rules.UseThePower. Over repeats the row's arithmetic, so that a node of another screen can cover
 * a slot.
 */
using Chicane.Content.Powers;
using Chicane.Game.PowerUps.Hud;
using Chicane.Game.UI.Hud;

namespace Chicane.Content.Screens.Powers;

/// <summary>The player's power slots, above the pedals.</summary>
internal sealed class PowerButtons
{
    private const float Size = 176;
    private const float Gap = 34;

    /// <summary>
    /// The offset of the row and so of its last slot. Over steps left by Size + Gap, 210, for each
    /// slot after the wanted one: slot 1 is at x -64, slot 0 at -274.
    /// </summary>
    private static readonly Vector2 Corner = new(-64, 350);
    /// <summary>
    /// One entry for each slot; its length sets how many are built and is used by Over.
    /// </summary>
    private static readonly Key[][] Keys = [[Key.Space, Key.Digit1], [Key.E, Key.Digit2]];

    public PowerButtons()
    {
        Slot[] slots = [.. Keys.Select((keys, index) => MakeSlot(index, keys))];
        Root = Gui.Row(Gap, slots.Select(slot => slot.Root)).At(Anchor.BottomRight, Corner.X, Corner.Y);
        Rules = new PowerButtonsSprites
        {
            RingImage = [.. slots.Select(slot => slot.Ring)],
            FillImage = [.. slots.Select(slot => slot.Fill)],
            PowerButtonImage = [.. slots.Select(slot => slot.Icon)],
            PowerButton = [.. slots.Select(slot => slot.Button)],
            PunchScaleOnPowerTap = [.. slots.Select(slot => (Action)slot.Punch.CLick_Animated)],
            powEnDuration = PowerTuning.Current.ReadySeconds,
        };
    }

    public Node Root { get; }

    /// <summary>Belongs on a node that stays active.</summary>
    public PowerButtonsSprites Rules { get; }

    public static Key[] KeysOf(int slot) => Keys[slot];

    /// <summary>Places something of another screen exactly over a slot.</summary>
    public static Node Over(int slot, Node node) =>
        node.At(Anchor.BottomRight, Corner.X - (Keys.Length - 1 - slot) * (Size + Gap), Corner.Y).Sized(Size);

    private Slot MakeSlot(int index, Key[] keys)
    {
        var ring = Gui.Group("Ready", Gui.Rays(Size * 1.7f, Palette.Card), Gui.Surface(Skin.Circle, Color.White).Sized(Size + 10))
            .Inactive();
        // Starts dead, with fill and icon disabled too, so an empty slot takes no press.
        var button = new Button { Interactable = false };
        var face = Gui.Group(
            "Face",
            Gui.Surface(Skin.Circle, Palette.Ink.WithAlpha(0.7f)).Sized(Size),
            Gui.Surface(Skin.Ring, Color.White.WithAlpha(0.35f)).Sized(Size),
            Gui.Icon(Icons.Bolt, Size * 0.5f).Tinted(Color.White.WithAlpha(0.22f)),
            ring,
            Gui.Surface(Skin.Disc(Tone.Bonus)).Sized(Size).Out(out Image fill),
            Gui.Icon(null, Size * 0.74f).At(Anchor.Center, y: 6).Out(out Image icon));
        (fill.Fill, fill.Enabled, icon.Enabled) = (ImageFill.Clockwise, false, false);
        var punch = new Clip(Animated_PowerUpsIcon.ClipName, 0.25f).Scale(face, (0, 1), (0.06f, 1.25f), (0.16f, 0.92f), (0.25f, 1));
        // The punch scales the face and not the root, so the pressable area keeps its size.
        var shaker = new Animated_PowerUpsIcon { Icon = face.With(new Animator(punch) { PlaysAtOnce = false, RealTime = true }) };
        var root = Gui.Pressable($"Power {index + 1}", button, null, Gui.Dimmer(0), face).Sized(Size).Silent().OnKey(keys).With(shaker);
        // The key hint follows the icon, so an empty slot shows none.
        root.Get<ControlFeedback>().ShowsKeyWhile = () => icon.Enabled;
        // Rules is assigned only after the slots are made, so it is read at the press.
        button.Pressed.Add(() => Rules.UseThePower(index));
        return new Slot(root, button, ring, fill, icon, shaker);
    }

    private sealed record Slot(Node Root, Button Button, Node Ring, Image Fill, Image Icon, Animated_PowerUpsIcon Punch);
}

/*
 * Builds the prize wheel's dialog for the home menu and hands its parts to a SpinWheelHandler,
 * which has the spin and rewarded ad actions. AddTo makes the nodes first, then the handler that
 * refers to them, then the click wiring, and last hangs the result under the menu's dialogs. The
 * disc's wedges, the prize pictures on them and the handler's PrizeSprites all follow the order of
 * WheelPrize.All, so one index means the same prize in all three. DrawDisc and Sector must also
 * agree on SectorDegrees, or the pictures drift off their wedges.
 */
using Chicane.Content.Effects;
using Chicane.Content.Screens.Home;
using Chicane.Content.Sounds;
using Chicane.Game.Progression.Economy;
using Chicane.Game.Progression.Levels;
using Chicane.Game.Progression.Rewards;
using Chicane.Game.UI.Framework;
using SkiaSharp;

namespace Chicane.Content.Screens.Rewards;

/// <summary>The prize wheel's dialog.</summary>
public static class SpinScreen
{
    /// <summary>
    /// The radii and paths in DrawDisc, and the offsets in Sector and Lights, are plain numbers
    /// that suit 660: the outer ring's radius of 329 just fits the half width of 330. Changing this
    /// alone breaks that fit.
    /// </summary>
    private const float WheelSize = 660;

    private static readonly Sprite Disc = Sprite.Drawn(new Vector2(WheelSize), DrawDisc);
    /// <summary>
    /// Later fills cover earlier ones: the ink shape stays visible only as a rim round the smaller
    /// red one, and the white spot comes last.
    /// </summary>
    private static readonly Sprite Needle = Sprite.Drawn(new Vector2(96, 120), canvas =>
    {
        canvas.Fill("M48 118 L8 52 A44 44 0 1 1 88 52 Z", Palette.Ink);
        canvas.Fill("M48 102 L16 48 A35 35 0 1 1 80 48 Z", Palette.Danger);
        canvas.Fill(Brush.Box(34, 20, 62, 48, 14), Color.White);
    });

    public static void AddTo(HomeMenu menu, Node currency)
    {
        // The sectors are children of the disc and turn with it, while the lights, star and needle
        // are its siblings and stay still.
        var wheel = Gui.Icon(Disc, WheelSize).Named("Wheel").With(WheelPrize.All.Select(Sector));
        Node[] lights = [Lights(0), Lights(1)];
        var stand = Gui.Group(
            "Stand",
            [
                wheel,
                .. lights,
                Gui.Icon(Icons.Star, 96),
                Gui.Icon(Needle).Sized(80, 100).At(Anchor.Top, y: 24),
            ]).Sized(WheelSize);
        var spin = Gui.PrimaryButton("Free spin").Wide(370).OnKey(Key.Enter);

        // Two lines of a long translation fill the button down to its key; one smaller line reads better.
        spin.GetInChildren<Label>().Wrap = false;
        // Takes the same place and the same key as the free spin button, so it starts inactive and
        // only one of them is offered at first.
        var video = Gui.AdButton("Spin").Named("Video spin").Sized(370, 130).OnKey(Key.Enter).Inactive();
        var side = Gui.Column(
            22,
            Gui.Body("A free spin every two hours!", 46).Wide(370),
            Gui.Well(
                370,
                92,
                Gui.Icon(Icons.Timer, 58).At(Anchor.Left, 14),
                Gui.Number("", 40).Fill(78, 4, 12, 4).Out(out Label timer)),
            Gui.Group("Buttons", spin.At(Anchor.Center), video.At(Anchor.Center)).Sized(370, 150));
        var dialog = Gui.Dialog("Lucky wheel", 1150, Gui.Row(16, stand, side)).Closable().Inactive();
        var prize = Gui.Dialog(
            "You won",
            900,
            Gui.RewardBurst(Icons.Coin, "", out var picture),
            Gui.Heading("").Out(out Label amount))
            .Inactive();

        // Behind the panel, so that no piece lands on the title or the amount.
        var confetti = Fx.ScreenConfetti();
        // Added before its index is set, because the index counts among the prize dialog's
        // children.
        prize.With(confetti);
        confetti.SiblingIndex = 1;
        var sound = new AudioSource { PlayOnEnable = false };
        var handler = new SpinWheelHandler
        {
            Wheel = wheel,
            SpinWheelLights = lights,
            RewardButton = spin,
            VideoAdButton = video,
            Backbtn = dialog.Get<DialogView>().Panel.GetChild("Close"),
            SpinWheelTimer = timer,
            PrizePanel = prize,
            PrizeImage = picture,
            PrizeAmount = amount,
            PrizeSprites = [.. WheelPrize.All.Select(PictureOf)],
            NO_AD_Avaliable = NoAdNotice(),
            AudioSource = sound,
            SpinWheelMoving = Sfx.WheelSpin,
            spinachievement = Sfx.WheelPrize,
            duration = 4.5f,
        };
        spin.OnClick(handler.Spin);
        video.OnClick(handler.WatchRewardedAd);
        dialog.With(sound, handler, new SpinnerObjectHandle { Panel = dialog.Get<DialogView>().Panel, Inventory = currency });
        // The notice and the prize dialog become children of the wheel's dialog, so they can show
        // only while it is active.
        menu.Dialogs.With(dialog.With(handler.NO_AD_Avaliable, prize));
        menu.HomeUI.SpinWheelButton.Node.OnKey(Key.Digit2).OnClick(() => dialog.Active = true);
    }

    internal static Node NoAdNotice() => Gui.Toast("No ad is available right now", Icons.NoInternet).HidesAfter(2.5f).Inactive();

    /// <summary>
    /// Used for the wheel and for PrizeSprites, so the prize panel can show the picture that the
    /// sector bears. An amount of 49 coins gives the single coin and 50 the pile; one star gives a
    /// single diamond and two the pile.
    /// </summary>
    private static Sprite PictureOf(WheelPrize prize) => prize.Kind switch
    {
        Item.Coin => prize.Amount < 50 ? Icons.Coin : Icons.CoinPile,
        Item.Star => prize.Amount == 1 ? Icons.Diamond : Icons.DiamondPile,
        Item.Card => Icons.Card,
        _ => Icons.Upgrade,
    };

    /// <summary>
    /// The offsets are measured before the turn, so the same two heights serve each sector: index 2
    /// is simply turned by twice SectorDegrees. A power-up reads "+1" whatever its amount.
    /// </summary>
    private static Node Sector(WheelPrize prize, int index) => Gui.Group(
            $"Sector{index}",
            Gui.Icon(PictureOf(prize), 98).CenteredAt(Anchor.Center, y: 206),
            Gui.Number(prize.Kind == Item.PowerUP ? "+1" : $"{prize.Amount}", 50).CenteredAt(Anchor.Center, y: 126))
        .Turned(roll: index * SpinWheelHandler.SectorDegrees);

    private static Node Lights(int set) => Gui.Group("Lights", Enumerable.Range(0, 8).Select(index =>
    {
        // Sine goes to x and cosine to y, so index 0 of set 0 lies straight along the y axis. Set
        // 0 stands at 0, 45, 90 degrees and so on, set 1 half a step on at 22.5, 67.5 and so on,
        // so the two sets interleave.
        var (x, y) = MathF.SinCos((index + (set / 2f)) * MathF.Tau / 8);
        return Gui.Icon(Skin.Glow, 70).Tinted(Palette.Coin).CenteredAt(Anchor.Center, x * 305, y * 305)
            .With(Gui.Icon(Skin.Circle, 22));
    }));

    private static void DrawDisc(SKCanvas canvas)
    {
        const float Middle = WheelSize / 2;
        Tone[] tones = [Tone.Secondary, Tone.Orange, Tone.Confirm, Tone.Bonus];
        Circle(329, Palette.Ink, Palette.Ink);
        Circle(321, Tone.Primary.Lip, Tone.Primary.Lip);
        Circle(289, Palette.Ink, Palette.Ink);
        // Tones repeat after four, so sector 5 is orange like sector 1. A prize count that leaves
        // a remainder of one would put the same tone on the last and first sectors, which touch.
        for (var sector = 0; sector < WheelPrize.All.Count; sector++)
        {
            canvas.Save();
            canvas.Translate(Middle, Middle);
            // The canvas turns clockwise for positive angles, hence the minus sign against the
            // positive roll in Sector.
            canvas.RotateDegrees(-sector * SpinWheelHandler.SectorDegrees);
            // The wedge is a fixed shape about 44 degrees wide, so another SectorDegrees needs new
            // paths here and in the next fill.
            canvas.Fill("M0 -8 L-105 -262 A282 282 0 0 1 105 -262 Z", tones[sector % tones.Length].Lip);
            canvas.Fill("M0 -8 L-98 -245 A264 264 0 0 1 98 -245 Z", tones[sector % tones.Length].Face);
            canvas.Restore();
        }

        // The hub is painted after the wedges to cover their tips at the centre.
        Circle(72, Palette.Ink, Palette.Ink);
        Circle(64, Palette.PanelRim, Palette.PanelTop);

        void Circle(float radius, Color top, Color bottom) =>
            canvas.Fill(Brush.Box(Middle - radius, Middle - radius, Middle + radius, Middle + radius, radius), top, bottom);
    }
}

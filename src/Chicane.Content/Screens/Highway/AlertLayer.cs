using Chicane.Content.Sounds;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Hud;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.UI.Audio;

namespace Chicane.Content.Screens.Highway;

/// <summary>
/// The run's warnings, in one slot between the gauges at the top, where they hide no lane. The fuel warning waits while
/// another is up, and all of them keep out of sight while a dialog is open.
/// </summary>
public static class AlertLayer
{
    public const int Order = 6;

    /// <summary>From the top centre: on the car's axis, between the gauges.</summary>
    public static readonly Vector2 Place = new(0, -88);

    /// <summary>
    /// Canvas units from the sides of the screen to the room between the gauges: the distance gauge on the right, the
    /// chips and the fuel gauge on the left, each less a gap that also takes the banner's pulse.
    /// </summary>
    private const float RightGauges = 740;

    private const float LeftGauges = 546;

    /// <summary>A banner's width on the car's axis, which the praise and the words below keep to.</summary>
    public const float Width = 440;

    /// <summary>One size for every warning: a longer text widens its banner rather than shrinking.</summary>
    public const float TextSize = 44;

    private const float Height = 116;

    /// <summary>The icon's room on the left, and the margin on the right, which also takes the slant and the outline.</summary>
    private const float IconRoom = 112;

    private const float RightMargin = 26;

    public static Node Build()
    {
        var alerts = new AlertTextManager
        {
            AlertText = Alert("Road works ahead!", Icons.RoadWorks),
            DumperAlertText = Alert("Dumper ahead!", Icons.Crate),
            TrainAlertText = Alert("Train coming!", Icons.Train),
            FuelAlertText = Alert("Low fuel!", Icons.Fuel, isHeard: false),
        };
        alerts.FuelAlertText.With(new UiGroup { BlocksClicks = false })
            .With(new GoesWhenRefilled { Others = [alerts.AlertText, alerts.DumperAlertText, alerts.TrainAlertText] });
        return Gui.Screen("Alerts", Order, alerts.AlertText, alerts.DumperAlertText, alerts.TrainAlertText, alerts.FuelAlertText)
            .With(alerts)
            .With(new UiGroup { BlocksClicks = false })
            .With(new StepsAsideForDialogs());
    }

    /// <summary>Every warning is a danger; its icon tells which.</summary>
    private static Node Alert(string text, Sprite icon, bool isHeard = true)
    {
        var words = Gui.Heading(text, TextSize).Out(out Label label);
        // A dark ground under the plate, so that what hangs from a tunnel's roof below it reads as scenery.
        var ground = Gui.Surface(Skin.Rounded, Palette.Ink.WithAlpha(0.55f)).Fill(-3, 12, -3, -24);
        var plate = Gui.Surface(Skin.Plate(Tone.Danger)).Fill().Pulsing().With(
            words.CenteredAt(Anchor.Left, 0, 6),
            Gui.Icon(icon, 100).CenteredAt(Anchor.Left, 56, 10).Rocking());
        var alert = Gui.Group("Alert", ground, plate)
            .Sized(Width, Height)
            .CenteredAt(Anchor.Top, Place.X, Place.Y)
            .With(new FitsWords { Words = label })
            .PopsIn()
            .Inactive();
        var sound = SceneSounds.HighwaySource(isHeard ? Sfx.Warning : null);
        return alert.With(sound).WhenShown(() =>
        {
            sound.PlayOneShotAtEffectsVolume(sound.Clip);
            AlertTextManager.Instance.DisableWarning(alert);
        });
    }

    /// <summary>
    /// Sizes the banner to its words, in the language and the window of the moment. It stays on the car's axis while that keeps it left
    /// of the distance gauge, grows to the left from there, and past the chips on the left the words shrink instead.
    /// </summary>
    private sealed class FitsWords : Component
    {
        public required Label Words { get; init; }

        protected override void OnEnable()
        {
            Terms.LanguageChanged += Fit;
            Fit();
        }

        protected override void OnDisable() => Terms.LanguageChanged -= Fit;

        protected override void OnLateFrame() => Fit();

        // A new language is fitted at once: its words would overflow the old width until the next frame.
        private void Fit()
        {
            float half = Display.Size.X / Canvas.Scale / 2;
            float right = MathF.Max(half - RightGauges, Width / 2);
            float room = right + half - LeftGauges - IconRoom - RightMargin;
            float width = MathF.Min(Words.Measure(float.PositiveInfinity).X, room);
            Words.Node.Sized(width, 84).Rect.Position = new Vector2(IconRoom + (width / 2), 6);
            float banner = width + IconRoom + RightMargin;
            Node.Sized(banner, Height).Rect.Position = new Vector2(MathF.Min(Place.X, right - (banner / 2)), Place.Y);
        }
    }

    /// <summary>
    /// Takes the fuel warning away as soon as the tank is no longer low, rather than when its time is up, and keeps it
    /// hidden while another warning holds the slot.
    /// </summary>
    private sealed class GoesWhenRefilled : Component
    {
        public required Node[] Others { get; init; }

        protected override void OnLateFrame()
        {
            if (HighWayUI.Instance?.FuelImage.FillAmount > PlayerMovement.LowFuelShare)
            {
                Node.Active = false;
                return;
            }

            var isQueued = false;
            foreach (var other in Others)
            {
                isQueued |= other.Active;
            }

            Node.Get<UiGroup>().Opacity = isQueued ? 0 : 1;
        }
    }

    /// <summary>A warning seen round the edge of a dialog reads as a second message over the first.</summary>
    private sealed class StepsAsideForDialogs : Component
    {
        protected override void OnLateFrame() => Node.Get<UiGroup>().Opacity = DialogView.Showing > 0 ? 0 : 1;
    }
}

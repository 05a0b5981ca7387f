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

    /// <summary>Canvas units: the room between the gauges on either side of the middle, less a gap.</summary>
    public const float Width = 440;

    public static Node Build()
    {
        var alerts = new AlertTextManager
        {
            AlertText = Alert("Road works ahead!", Icons.Warning, Tone.Orange),
            DumperAlertText = Alert("Dumper ahead!", Icons.Crate, Tone.Danger),
            TrainAlertText = Alert("Train coming!", Icons.Warning, Tone.Danger),
            FuelAlertText = Alert("Low fuel!", Icons.Fuel, Tone.Danger, isHeard: false),
        };
        alerts.FuelAlertText.With(new UiGroup { BlocksClicks = false })
            .With(new GoesWhenRefilled { Others = [alerts.AlertText, alerts.DumperAlertText, alerts.TrainAlertText] });
        return Gui.Screen("Alerts", Order, alerts.AlertText, alerts.DumperAlertText, alerts.TrainAlertText, alerts.FuelAlertText)
            .With(alerts)
            .With(new UiGroup { BlocksClicks = false })
            .With(new StepsAsideForDialogs());
    }

    private static Node Alert(string text, Sprite icon, Tone tone, bool isHeard = true)
    {
        var plate = Gui.Surface(Skin.Plate(tone)).Fill().Pulsing().With(
            Gui.Heading(text, 58).Sized(Width - 124, 84).CenteredAt(Anchor.Center, 48, 6),
            Gui.Icon(icon, 100).CenteredAt(Anchor.Left, 56, 10).Rocking());
        var alert = Gui.Group("Alert", plate).Sized(Width, 116).CenteredAt(Anchor.Top, Place.X, Place.Y).PopsIn().Inactive();
        var sound = SceneSounds.HighwaySource(isHeard ? Sfx.Warning : null);
        return alert.With(sound).WhenShown(() =>
        {
            sound.PlayOneShotAtEffectsVolume(sound.Clip);
            AlertTextManager.Instance.DisableWarning(alert);
        });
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

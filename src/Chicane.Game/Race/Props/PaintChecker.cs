/*
 * Shows an overlay, plays its clip and hides it after about three seconds: a random one for
 * plants, a fixed one for snow. Props reach it through the static instance, so one must exist
 * before they are hit. Routines are kept by overlay, so different overlays can show at once.
 */
using Chicane.Game.UI.Audio;

namespace Chicane.Game.Race.Props;

/// <summary>Splashes the screen when the player drives through a plant or a pile of snow.</summary>
public sealed class PaintChecker : Component
{
    public const string ClipName = "PaintAnim";
    public const float ShownSeconds = 3;

    private readonly Dictionary<Node, Routine> _showing = [];

    public static PaintChecker instance { get; private set; } = null!;

    public required IReadOnlyList<Node> Paint { get; init; }
    public required Node Snow { get; init; }

    public void HitGreen(Node plant) => Splash(Rng.Cosmetic.Pick(Paint), plant);

    public void Snow_Active(Node pile) => Splash(Snow, pile);

    protected override void OnCreate() => instance = this;

    private void Splash(Node overlay, Node prop)
    {
        // Without this, a second hit after two seconds would see the overlay hidden one second
        // later by the first routine.
        _showing.GetValueOrDefault(overlay)?.Stop();
        _showing[overlay] = Run(Show(overlay, prop));
    }

    private static IEnumerator<Wait> Show(Node overlay, Node prop)
    {
        overlay.Active = true;
        overlay.Get<Animator>().Play(ClipName);
        yield return Wait.Frame;
        PlayTheAudioBeach.Instance.Plant_Sound(prop);
        yield return Wait.Seconds(ShownSeconds);
        overlay.Active = false;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }
}

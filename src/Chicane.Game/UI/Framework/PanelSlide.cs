namespace Chicane.Game.UI.Framework;

/// <summary>Slides a panel between its place and one outside the window, where it is inactive and takes no keys.</summary>
/// <param name="away">The offset of the place outside, in canvas units.</param>
public sealed class PanelSlide(Node panel, Vector3 away)
{
    private const float Seconds = 0.25f;

    private Tween? _sliding;

    public void SlideIn()
    {
        if (!panel.Active)
        {
            panel.At(away).Active = true;
        }

        SlideTo(Vector3.Zero);
    }

    public void SlideOut() => SlideTo(away).OnComplete(() => panel.Active = false);

    private Tween SlideTo(Vector3 place)
    {
        _sliding?.Stop();
        return _sliding = panel.MoveLocalTo(place, Seconds).Eased(Ease.OutCubic).RealTime();
    }
}

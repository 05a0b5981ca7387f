using Chicane.Game.UI.Ring;

namespace Chicane.Game.UI.Framework;

/// <summary>
/// The sideways swipe between the menu's panels: it slides the camera and fades the picture as the pointer moves.
/// </summary>
public sealed class ScreenDrag : Component
{
    private const float FadeInSeconds = 0.2f;
    private const float FadeOutSeconds = 0.46f;
    private const float ReturnSeconds = 0.2f;

    private float _startPosX;
    private float _normalizedX;
    private bool _isSwipe;

    /// <summary>Swipes are taken only while this is true. Every screen and tutorial shares it; the last writer wins.</summary>
    public static bool isActive { get; set; }

    public required Image ImageToFade { get; init; }

    /// <summary>The share of the window's width from which a release changes the panel.</summary>
    public float Threshold { get; init; } = 0.22f;

    /// <summary>The share of the window's width below which a drag moves nothing.</summary>
    public float IgnoreThreshold { get; init; } = 0.02f;

    /// <summary>How far a drag across the whole window slides the camera, in world units.</summary>
    public float XoffsetMax { get; init; } = 3;

    /// <summary>Canvases of a higher order cover the panels, and a drag that begins on one is no swipe.</summary>
    public int PanelOrder { get; init; }

    private SetUpUIForPanels Cameras => Node.Get<SetUpUIForPanels>();

    /// <param name="SwipeDirection">True for the previous panel, false for the next.</param>
    public void DragEnded(bool SwipeDirection)
    {
        var ring = Node.Get<MenuDragPanelSwitcher>();
        ImageToFade.BlocksClicks = true;
        FadeInTheImage(() =>
        {
            Cameras.SetCamerasPositionToDefault();
            (SwipeDirection ? (Action)ring.OpenPreviousPanel : ring.OpenNextPanel)();
        });
    }

    public void FadeInTheImage(Action then) => ImageToFade.FadeTo(1, FadeInSeconds).OnComplete(then);

    public void FadeOutTheImage() => ImageToFade.FadeTo(0, FadeOutSeconds).OnComplete(() => ImageToFade.BlocksClicks = false);

    public void LerpBackToDefault() => Cameras.ActiveCamera.TheCamera.MoveTo(Cameras.ActiveCamera.DefaultPosition, ReturnSeconds);

    protected override void OnCreate() => isActive = true;

    protected override void OnFrame()
    {
        if (!isActive)
        {
            _isSwipe = false;
        }
        else if (Mouse.WentDown)
        {
            (_startPosX, _normalizedX) = (Mouse.Position.X, 0);
            _isSwipe = IsOnBarePanel(Mouse.Position);
        }
        else if (_isSwipe && Mouse.IsHeld)
        {
            Follow();
        }
        else if (_isSwipe)
        {
            _isSwipe = false;
            Release(Mouse.Position.X - _startPosX);
        }
    }

    // Sliders, lists and the turntable have drags of their own.
    private bool IsOnBarePanel(Vector2 point) =>
        Ui.ControlAt(point) is null && !(Ui.HitTest(point)?.FindInParents<Canvas>()?.Order > PanelOrder);

    private void Follow()
    {
        _normalizedX = (_startPosX - Mouse.Position.X) / Display.Size.X;
        var amount = MathF.Min(MathF.Abs(_normalizedX), 1);
        if (amount >= IgnoreThreshold)
        {
            var camera = Cameras.ActiveCamera;
            var axis = camera == Cameras.GarageCamera || camera == Cameras.ShopCamera ? Vector3.UnitZ : Vector3.UnitX;
            ImageToFade.Color = ImageToFade.Color.WithAlpha(MathF.Min(amount / Threshold, 1));
            camera.TheCamera.Position = camera.DefaultPosition + (axis * (MathF.Sign(_normalizedX) * XoffsetMax * amount));
        }
    }

    private void Release(float moved)
    {
        if (MathF.Abs(_normalizedX) >= Threshold && moved != 0)
        {
            DragEnded(moved > 0);
            return;
        }

        ImageToFade.Color = ImageToFade.Color.WithAlpha(0);
        LerpBackToDefault();
    }
}

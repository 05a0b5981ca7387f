namespace Chicane.Game.UI.Effects;

/// <summary>A label that floats, with a tremble, at a place on the screen for as long as the node tagged "fol" exists.</summary>
public sealed class anchorpositionFollow : Component
{
    private const int Tremble = 20;
    private const float LowBand = 0.4f;
    private const float TrembleBand = 0.6f;

    private Node? _followed;
    private Vector2 _position;

    /// <summary>Shares of the screen's width and height.</summary>
    public required float xDeviation { get; init; }

    public required float yDeviation { get; init; }

    /// <summary>How sharply it follows, per second.</summary>
    public required float Delay { get; init; }

    protected override void OnEnable() => Find();

    protected override void OnStart() => Find();

    protected override void OnLateFrame()
    {
        if (_followed.IsAlive && Camera.Main is { } camera)
        {
            // The followed point is in shares of the view, its offset in pixels, and so are the bands it is compared with.
            float share = Num.Clamp01(Clock.Delta * Delay);
            var seen = camera.WorldToViewport(_followed.Position).XY;
            var target = seen + new Vector2(xDeviation, yDeviation) * Display.Size;
            var label = Node.Rect.ScreenPosition;
            float height = seen.Y < LowBand * Display.Size.Y ? float.Lerp(label.Y, target.Y, share) : label.Y;
            if (seen.Y < TrembleBand * Display.Size.Y)
            {
                var tremble = new Vector2(Rng.Cosmetic.Between(-Tremble, Tremble), Rng.Cosmetic.Between(-Tremble, Tremble));
                _position = Vector2.Lerp(_position, target + tremble, share);
            }

            _position = Vector2.Lerp(_position, new Vector2(target.X, height), share);
        }

        Node.Rect.ScreenPosition = _position;
    }

    private void Find()
    {
        _followed = Scene.FindTagged("fol");
        _position = Node.Rect.ScreenPosition;
    }
}

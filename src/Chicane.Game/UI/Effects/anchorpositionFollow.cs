namespace Chicane.Game.UI.Effects;

/// <summary>A label that floats, with a tremble, at a place on the screen for as long as the node tagged "fol" exists.</summary>
public sealed class anchorpositionFollow : Component
{
    private const int Tremble = 20;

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
            float share = Num.Clamp01(Clock.Delta * Delay);
            var target = camera.WorldToViewport(_followed.Position).XY + new Vector2(xDeviation, yDeviation) * Display.Size;
            float height = float.Lerp(Node.Rect.ScreenPosition.Y, target.Y, share);
            var tremble = new Vector2(Rng.Cosmetic.Between(-Tremble, Tremble), Rng.Cosmetic.Between(-Tremble, Tremble));
            _position = Vector2.Lerp(_position, target + tremble, share);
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

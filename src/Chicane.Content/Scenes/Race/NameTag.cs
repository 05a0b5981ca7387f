using Chicane.Game.PowerUps.Hits;
using Chicane.Game.Race.Cars;

namespace Chicane.Content.Scenes.Race;

/// <summary>
/// Shows a racer's name whole or not at all. It is hidden while a nearer racer's name would be written over it, while it
/// would slide under a <see cref="NameTagKeepOut"/> panel of the HUD, which is drawn over it and would cut it, or under the
/// rim of a <see cref="NameTagKeepOutBall"/>, while any of it lies outside the window, over the player's head, or while its
/// car is thrown by a hit: over the tumble it hid what the hit had done. A name held half clear reads as a ghost of itself,
/// and two of them over each other as a smudge.
/// </summary>
/// <param name="canvas">Off over the player's own car, whose name then covers no other.</param>
/// <param name="rules">
/// What the race's rules fade by distance, over the whole range; a name is shown while they keep it above a band at the
/// far end of that range.
/// </param>
internal sealed class NameTag(Canvas canvas, UiGroup rules, UiGroup content) : Component
{
    /// <summary>
    /// Of the rules' opacity: below the first a name is hidden, and a hidden one comes back above the second, so that a
    /// rival who keeps about that far away does not blink.
    /// </summary>
    private const float FarBand = 0.12f, ShowBand = 0.18f;

    /// <summary>
    /// In heights of the window, round the point over the player's helmet: to each side, above it and below it. A rival's
    /// name seen there stands on the player's head or cap.
    /// </summary>
    private static readonly (float Side, float Above, float Below) Head = (0.075f, 0.02f, 0.13f);

    /// <summary>
    /// In heights of the window: the clear space kept round a nearer name. A name measured from its car's point, not by
    /// its own width, still ran half into the next one when the two racers drove side by side.
    /// </summary>
    private const float Spacing = 0.012f;

    /// <summary>
    /// Of <see cref="Spacing"/>, what a hidden name must be clear by before it comes back: two names that drive just that
    /// far apart would otherwise blink.
    /// </summary>
    private const float ComeBack = 2;

    private static readonly List<NameTag> Shown = [];

    /// <summary>Nearest first, the names that would be drawn in this frame if no other covered them.</summary>
    private static readonly List<NameTag> Candidates = [];

    private static int _settledFrame = -1;

    /// <summary>Where the name was a frame ago, in pixels; null when it was not placed.</summary>
    private Area? _last;

    private Area _area;

    private float _depth;

    private bool _drawn;

    private Node? _car;

    private bool IsPlayers => !canvas.Enabled;

    protected override void OnStart() => _car = Node.FindInParents<Bexil_CarControllerV3>()?.Node;

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable()
    {
        Shown.Remove(this);
        _last = null;
        _drawn = false;
        content.Opacity = 0;
    }

    /// <summary>
    /// All names are settled together, nearest first, by the first of them to be asked in a frame: one by one, a name
    /// that came out from under a panel was drawn for a frame over a farther one that had already looked and seen it hidden.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (_settledFrame != Clock.FrameCount)
        {
            _settledFrame = Clock.FrameCount;
            SettleAll();
        }

        content.Opacity = _drawn ? 1 : 0;
    }

    private static void SettleAll()
    {
        var camera = Camera.Main;
        Candidates.Clear();
        foreach (var tag in Shown)
        {
            bool wasDrawn = tag._drawn;
            tag._drawn = false;
            if (tag.Place(camera, wasDrawn))
            {
                tag._drawn = wasDrawn;
                Candidates.Add(tag);
            }
        }

        Candidates.Sort((a, b) => a._depth.CompareTo(b._depth));
        float spacing = Spacing * Display.Size.Y;
        for (int i = 0; i < Candidates.Count; i++)
        {
            var tag = Candidates[i];
            var margin = new Vector2(tag._drawn ? spacing : spacing * ComeBack);
            var reach = new Area(tag._area.Min - margin, tag._area.Max + margin);
            bool covered = false;
            for (int j = 0; j < i && !covered; j++)
            {
                covered = Candidates[j]._drawn && !reach.Intersect(Candidates[j]._area).IsEmpty;
            }

            tag._drawn = !covered;
        }
    }

    /// <summary>Measures the name for this frame; whether it may be drawn at all, before the other names are looked at.</summary>
    private bool Place(Camera? camera, bool wasDrawn)
    {
        // A name beside the lens crosses a panel's margin within a frame, and the picture is drawn after the camera has
        // moved again, so it must be gone as soon as it, or where it goes next, nears one.
        var area = content.Node.Rect.ScreenArea;
        var step = _last is { } last ? area.Center - last.Center : Vector2.Zero;
        _last = area;
        _area = area;
        var reach = new Area(Vector2.Min(area.Min, area.Min + step), Vector2.Max(area.Max, area.Max + step));
        if (IsPlayers || camera is null || rules.Opacity < (wasDrawn ? FarBand : ShowBand) || !InWindow(reach))
        {
            return false;
        }

        var own = camera.WorldToScreen(Node.DrawPosition);
        _depth = own.Z;
        return own.Z > camera.Near && !NameTagKeepOut.Covers(reach) && !NameTagKeepOutBall.Covers(reach)
            && !OnPlayersHead(camera, reach) && !(_car is { } car && ImactTheCar.IsThrown(car));
    }

    private static bool InWindow(Area area) =>
        area.Min.X >= 0 && area.Min.Y >= 0 && area.Max.X <= Display.Size.X && area.Max.Y <= Display.Size.Y;

    private static bool OnPlayersHead(Camera camera, Area area)
    {
        foreach (var other in Shown)
        {
            if (!other.IsPlayers)
            {
                continue;
            }

            var point = camera.WorldToScreen(other.Node.DrawPosition);
            var height = Display.Size.Y;
            var head = new Area(
                new Vector2(point.X - (Head.Side * height), point.Y - (Head.Below * height)),
                new Vector2(point.X + (Head.Side * height), point.Y + (Head.Above * height)));
            if (point.Z > camera.Near && !head.Intersect(area).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }
}

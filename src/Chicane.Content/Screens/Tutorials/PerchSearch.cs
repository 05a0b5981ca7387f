namespace Chicane.Content.Screens.Tutorials;

/// <summary>
/// Moves a guide's perch to the free part of the window where the bird and its bubble, on the bubble's best side, cover
/// least of the screen, and the nearer to the control being taught the better. The node is a mark that the bird keeps
/// to, or the bird's own rectangle when it does not fly. Where no place is clear at full size, the bird and its bubble
/// shrink together as far as the words stay readable, and then the bird alone, until one is.
/// </summary>
public sealed class PerchSearch : Component
{
    /// <summary>Canvas units between the places tried.</summary>
    private const float Step = 45;

    /// <summary>How many times finer the second look is than the first.</summary>
    private const float Refinement = 5;

    /// <summary>Canvas units kept between the bird and the window's edge.</summary>
    private const float Edge = 12;

    /// <summary>Canvas units that a hovering bird rises above its perch.</summary>
    private const float Hover = 9;

    /// <summary>
    /// Frames between searches: the screen behind settles within a few, and a search reads every control. A search
    /// tries one size a frame, so it must not take longer than this for all of them.
    /// </summary>
    private const int Period = 12;

    /// <summary>
    /// The share of the bird's own area that it is worth covering to perch a window's width nearer the control it
    /// teaches, so that of two free places the bird takes the one beside its control.
    /// </summary>
    private const float Nearness = 0.3f;

    /// <summary>A share of the bird's area that a new place must save before the bird moves, so that it does not hop about.</summary>
    private const float Hysteresis = 0.1f;

    /// <summary>Shares of the authored size per real second at which the guide grows or shrinks to the size found.</summary>
    private const float Growth = 2.5f;

    /// <summary>
    /// The sizes tried, largest first, as shares of the authored ones of the bird and of its bubble. The bubble stops at
    /// 0.65, which leaves its key hint, 40 units at full size, at 26: no words on the canvas are smaller.
    /// </summary>
    private static readonly Sizes[] Tried =
        [new(1, 1), new(0.88f, 0.88f), new(0.76f, 0.76f), new(0.65f, 0.65f), new(0.55f, 0.65f), new(0.45f, 0.65f)];

    private int _searchedAt = int.MinValue;
    private Vector2? _place;
    private Sizes _sizes = Sizes.Authored;
    private Sizes _shown = Sizes.Authored;
    private Vector2 _window;

    /// <summary>The next of <see cref="Tried"/> in a search under way, or -1.</summary>
    private int _next = -1;

    private (Vector2 Place, Sizes Sizes, float Covered)? _found;

    public required GuideObstacles KeepClear { get; init; }

    public required SpeechPlacement Speech { get; init; }

    /// <summary>What the bird teaches, which it stays near.</summary>
    public required Node Aim { get; init; }

    /// <summary>
    /// Canvas units from the aim's centre beyond which the bird is not placed, clear or not, for a control that the
    /// words point at. Without it, any clear place beats a near one, however far it is.
    /// </summary>
    public float? Reach { get; init; }

    /// <remarks>The first size is tried at once; the bubble takes longer than the rest of the search to pop in.</remarks>
    protected override void OnEnable()
    {
        (_place, _sizes, _window, _next) = (null, Sizes.Authored, Display.Size, -1);
        TryNextSize();
    }

    /// <summary>The guide may teach something else once this bubble is gone, at its own size.</summary>
    protected override void OnDisable() => Resize(Sizes.Authored, at: 1);

    /// <remarks>Before the late frame, in which the bird keeps to its perch and the bubble picks its side.</remarks>
    protected override void OnFrame()
    {
        // A place in window pixels means nothing in a window of another size.
        if (Display.Size != _window)
        {
            (_window, _place) = (Display.Size, null);
            SearchAtOnce();
        }
        else if (_next >= 0 || Clock.FrameCount - _searchedAt >= Period)
        {
            TryNextSize();
        }

        if (_place is { } place)
        {
            Node.Rect.ScreenPosition = place;
        }

        Resize(Speech.Node.IsActiveInScene ? _sizes : Sizes.Authored, at: Growth * Clock.RealDelta);
    }

    /// <summary>A new window cannot wait for a search spread over frames: the guide would be read where it does not fit.</summary>
    private void SearchAtOnce()
    {
        _next = -1;
        do
        {
            TryNextSize();
        }
        while (_next >= 0);
    }

    /// <summary>Tries one size, the first of a new search if none is under way, and ends the search at a clear place.</summary>
    private void TryNextSize()
    {
        if (_next < 0)
        {
            (_next, _found, _searchedAt) = (0, null, Clock.FrameCount);
        }

        var sizes = Tried[_next];
        if (Best(sizes) is { } found && (_found is not { } least || found.Covered < least.Covered))
        {
            _found = (found.Place, sizes, found.Covered);
        }

        _next = _found is { Covered: <= 0 } || _next == Tried.Length - 1 ? -1 : _next + 1;
        if (_next < 0 && _found is { } best)
        {
            (_place, _sizes) = (best.Place, best.Sizes);
        }
    }

    /// <summary>
    /// Eases the guide towards the sizes, by at most this share in a frame. The whole guide is scaled for its words, and
    /// its rectangle and birds within it make up the difference for the bird.
    /// </summary>
    private void Resize(Sizes sizes, float at)
    {
        if (_shown == sizes || Speech.Node.Parent is not { IsAlive: true } guide)
        {
            return;
        }

        _shown = new Sizes(Towards(_shown.Bird, sizes.Bird), Towards(_shown.Words, sizes.Words));
        float bird = _shown.Bird / _shown.Words;
        guide.LocalScale = new Vector3(_shown.Words, _shown.Words, 1);
        guide.Rect.Size = new Vector2(Coach.BirdSize * bird);
        foreach (var child in guide.Children.Where(child => child.Name == "Bird"))
        {
            child.LocalScale = new Vector3(MathF.CopySign(bird, child.LocalScale.X), bird, 1);
        }

        float Towards(float now, float share) => now < share ? MathF.Min(share, now + at) : MathF.Max(share, now - at);
    }

    /// <summary>The best place for the guide at these sizes, and what it covers there; none if it does not fit the window.</summary>
    private (Vector2 Place, float Covered)? Best(Sizes sizes)
    {
        float scale = Canvas.Scale;
        var window = Display.Size;
        var bird = new Vector2(Coach.BirdSize * scale * sizes.Bird);
        float step = Step * scale;
        var from = (bird / 2) + new Vector2(Edge * scale);
        if (scale <= 0 || window.X < 2 * from.X || window.Y < 2 * from.Y)
        {
            return null;
        }

        var aim = Aim.IsAlive ? Aim.Rect.ScreenArea.Center : window / 2;
        (Vector2 Place, float Cost, float Covered)? best = null;
        var reach = Reach * scale;
        bool InReach(Vector2 place) => reach is not { } most || Vector2.Distance(place, aim) <= most;
        if (_place is { } kept && sizes == _sizes && InReach(kept))
        {
            float covered = Covered(kept);
            best = (kept, covered + Near(kept) - (Hysteresis * bird.X * bird.Y), covered);
        }

        Try(from, window - from, step);

        // A gap a little larger than the guide is easily stepped over: look closer round the least covered place.
        if (best is { Covered: > 0 } near)
        {
            var round = new Vector2(2 * step);
            Try(Vector2.Max(from, near.Place - round), Vector2.Min(window - from, near.Place + round), step / Refinement);
        }

        return best is { } found ? (found.Place, found.Covered) : null;

        void Try(Vector2 min, Vector2 max, float spacing)
        {
            for (float x = min.X; x <= max.X; x += spacing)
            {
                for (float y = min.Y; y <= max.Y; y += spacing)
                {
                    var place = new Vector2(x, y);
                    if (!InReach(place))
                    {
                        continue;
                    }

                    float near = Near(place);

                    // Nothing is cheaper than a clear place nearer the control, so only those need to be read.
                    if (best is { Covered: <= 0 } clear && near >= clear.Cost)
                    {
                        continue;
                    }

                    float covered = Covered(place);
                    if (best is not { } sofar || IsBetter(covered + near, covered, sofar.Cost, sofar.Covered))
                    {
                        best = (place, covered + near, covered);
                    }
                }
            }
        }

        // The bird hovers up and down from its perch, so the whole of its way must be clear, and its bubble at both ends.
        float Covered(Vector2 place)
        {
            var (low, high) = (Area.Around(place, bird), Area.Around(place + new Vector2(0, Hover * scale), bird));
            float covered = KeepClear.Cost(new Area(low.Min, high.Max)) + Speech.CostBeside(low, sizes.Words);
            return covered > 0 ? covered : Speech.CostBeside(high, sizes.Words);
        }

        float Near(Vector2 place) => Nearness * bird.X * bird.Y * Vector2.Distance(place, aim) / window.X;

        // A place that covers nothing beats any that covers something, however much nearer that is.
        static bool IsBetter(float cost, float covered, float than, float thanCovered) =>
            (covered <= 0) != (thanCovered <= 0) ? covered <= 0 : cost < than;
    }

    /// <summary>Shares of the authored sizes of the bird and of its bubble.</summary>
    private readonly record struct Sizes(float Bird, float Words)
    {
        public static Sizes Authored => new(1, 1);
    }
}

using Chicane.Content.Drivers;
using Chicane.Content.Scenes.Race;
using Chicane.Content.Tracks;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Hud;
using SkiaSharp;

namespace Chicane.Content.Screens.Race;

/// <summary>The track from above, with a portrait for each racer.</summary>
internal sealed class RaceMap
{
    private const float Side = 290;
    private const float Padding = 34;

    /// <summary>The markers' sliders go this far, since an elimination race may outlast its laps.</summary>
    private const float MostRaces = 100;

    private static readonly Dictionary<TrackType, Sprite> Outlines = [];

    private static readonly Dictionary<string, Sprite> Faces = DriverLooks.PlayerTags.Concat(DriverLooks.OpponentTags)
        .ToDictionary(tag => tag, tag => Sprite.From(DriverLooks.Portrait(tag)));

    private readonly Bounds _extent;
    private readonly Vector3[] _waypoints;

    public RaceMap(TrackLayout layout)
    {
        _extent = layout.Sections.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        _waypoints = [.. layout.Waypoints.Select(pose => OnMap(TrackLayout.Start.Rotation.Inverted * (pose.Position - TrackLayout.Start.Position)))];
        PlayerMarker = Marker(70, Palette.Primary, ring: 10);
        OpponentMarkers = [.. Enumerable.Range(0, 4).Select(_ => Marker(44, Palette.Secondary, ring: 5).Inactive())];
        Portraits = new GamePlayCharacterMapSpritesLoader
        {
            PlayerImage = FaceOf(PlayerMarker),
            OpponentImages = [.. OpponentMarkers.Select(FaceOf)],
            AllCharacterSprites = Faces,
        };
        if (!Outlines.TryGetValue(layout.Type, out var outline))
        {
            Outlines[layout.Type] = outline = Outline([.. layout.Sections.Select(OnMap)], _waypoints[0]);
        }

        var map = Gui.Surface(Skin.Glass, Color.White).Sized(Side).At(Anchor.TopRight, -Gui.Margin, -164)
            .With(Gui.Icon(outline, Side))
            .With(OpponentMarkers).With(PlayerMarker)
            .With(new NameTagKeepOut());
        Root = Gui.Group("Map", map).SlidesIn(420, 0).Inactive();
    }

    public Node Root { get; }
    public Node PlayerMarker { get; }
    public IReadOnlyList<Node> OpponentMarkers { get; }
    public GamePlayCharacterMapSpritesLoader Portraits { get; }

    private static Image FaceOf(Node marker) => marker.GetChild("Face").Get<Image>();

    /// <summary>From the start line's space to the map's, whose origin is its middle.</summary>
    private Vector3 OnMap(Vector3 point)
    {
        float scale = (Side - 2 * Padding) / MathF.Max(_extent.Size.X, _extent.Size.Z);
        return new Vector3((point - _extent.Center).XZ * scale, 0);
    }

    /// <summary>
    /// A portrait in a coloured ring, <paramref name="ring"/> units from the edge, inside an ink edge that keeps markers
    /// apart when they pile up. The player's is drawn last, so it is never hidden.
    /// </summary>
    private Node Marker(float size, Color color, float ring)
    {
        var mover = new MapMove { simple = true, newPos = _waypoints[0] };
        var progress = new Slider { Max = MostRaces, Interactable = false };
        progress.Changed.Add(share =>
        {
            int passed = Num.RoundToInt(share * RaceInformation.Instance.MaximumLaps * _waypoints.Length);
            mover.newPos = _waypoints[Math.Max(0, passed - 1) % _waypoints.Length];
        });
        return Gui.Surface(Skin.Circle, Palette.Ink).Named("Marker").Sized(size).At(_waypoints[0]).With(mover, progress).With(
            Gui.Surface(Skin.Circle, color).Fill(3),
            Gui.Icon(null).Named("Face").Fill(ring));
    }

    /// <summary>The outline is kept for the next race, so what draws it holds on to no map of a race that is over.</summary>
    private static Sprite Outline(Vector3[] road, Vector3 start) => Sprite.Drawn(new Vector2(Side), canvas => Draw(canvas, road, start));

    private static void Draw(SKCanvas canvas, Vector3[] sections, Vector3 start)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. sections.Select(OnCanvas)]);
        using var road = builder.Detach();
        using var pen = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
        foreach (var (width, color) in new[] { (24, Palette.Ink.WithAlpha(0.85f)), (12, Color.White) })
        {
            (pen.StrokeWidth, pen.Color) = (width, color);
            canvas.DrawPath(road, pen);
        }

        var line = OnCanvas(start);
        foreach (var (width, color) in new[] { (14, Palette.Ink), (7, Palette.Danger) })
        {
            (pen.StrokeWidth, pen.Color, pen.StrokeCap) = (width, color, SKStrokeCap.Round);
            canvas.DrawLine(line.X - 15, line.Y, line.X + 15, line.Y, pen);
        }

        static SKPoint OnCanvas(Vector3 point) => new(Side / 2 + point.X, Side / 2 - point.Y);
    }
}

using Chicane.Content.Props;

namespace Chicane.Content.Tracks.Scenery;

/// <summary>A track's landscape while it is being built, in track space.</summary>
internal sealed partial class TrackSite
{
    private static readonly Material Marks = Material.Glass with { Order = -2 };

    private readonly TrackTheme _theme;
    private readonly Func<Vector3, bool> _isWanted;
    private readonly Terrain _terrain;
    private readonly SceneryBatch[] _batches = [new(80), new(110), new(150)];
    private readonly SceneryBatch _marks = new(150);
    private readonly List<(Vector2 At, float Room)> _taken = [];
    private readonly List<Shape> _paving = [];
    private readonly List<Template> _actors = [];
    private readonly List<(Mesh Mesh, Vector3 At, Quaternion Turn, float Scale)> _verge = [];

    /// <param name="isWanted">Says where to build. A picture needs only what it shows, and that comes out as in the whole.</param>
    public TrackSite(TrackLayout layout, TrackTheme theme, Func<Vector3, bool> isWanted)
    {
        (Layout, _theme, _isWanted) = (layout, theme, isWanted);
        _terrain = new Terrain(layout, theme);
    }

    public TrackLayout Layout { get; }

    public Spline Line => Layout.Line;

    public Variation Variation { get; } = new(7);

    /// <summary>Builds all meshes. The trees that the template makes share them.</summary>
    public Template Build()
    {
        var circuit = new Circuit(this, _theme);
        circuit.Furnish();
        _theme.Dress(this);
        RoadMarks.Apply(this);
        var road = new SceneryBatch(200).AddSpread(Shape.Merge([.. _paving, circuit.Surface()])).ToMeshes();
        var ground = new SceneryBatch(192).AddSpread(_terrain.Build(_isWanted)).ToMeshes();
        var (near, middle, far) = (_batches[0].ToMeshes(), _batches[1].ToMeshes(), _batches[2].ToMeshes());
        return Assemble(_theme, _theme.Skyline().ToMesh(), _actors, _verge,
        [
            new("Road", Array.ConvertAll(road, Tarmac.Grained), mesh => new Model(mesh, Tarmac.Material) { CastsShadow = false }),
            new("Ground", ground, mesh => new Model(mesh) { CastsShadow = false }),
            new("Marks", _marks.ToMeshes(), mesh => new Model(mesh, Marks) { DrawDistance = 200 }),
            new("Near", near, mesh => new Model(mesh) { DrawDistance = 170 }),
            new("Middle", middle, mesh => new Model(mesh) { DrawDistance = 330 }),
            new("Far", far, mesh => new Model(mesh)),
        ]);
    }

    /// <summary>The point of the ground or the water at a place.</summary>
    public Vector3 Ground(float x, float z) => new(x, Math.Max(_terrain.HeightAt(new Vector2(x, z)), _theme.WaterLevel), z);

    /// <summary>The point of the ground or the water at an offset from the road.</summary>
    public Vector3 GroundBeside(float distance, float right)
    {
        var point = Line.Beside(distance, right);
        return Ground(point.X, point.Z);
    }

    /// <summary>Adds a shape that already lies in track space.</summary>
    public void Spread(Shape shape, Reach reach) => _batches[(int)reach].AddSpread(shape);

    /// <summary>Adds something that moves, of which every tree needs its own.</summary>
    public void Act(Template actor) => _actors.Add(actor);

    public void Put(Prop prop, Vector3 at, float yaw = 0, float scale = 1) =>
        Put(prop, at, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * Num.DegToRad));

    /// <param name="axes">Turns, stretches or shears the prop about its foot.</param>
    public void Put(Prop prop, Vector3 at, Matrix4x4 axes, Color? tint = null)
    {
        var scale = new Vector2(axes.M11, axes.M13).Length();
        if (prop.Room > 0)
        {
            Claim(at, prop.Room * scale);
        }

        if (!_isWanted(at))
        {
            return;
        }

        var shape = prop.Shape.Transformed(axes * Matrix4x4.CreateTranslation(at));
        _batches[(int)prop.Reach].AddPlaced(tint is { } color ? shape.Tinted(color) : shape, at);
        if (prop.Shade > 0)
        {
            _marks.AddPlaced(ShadeAt(at.XZ, prop.Shade * scale), at);
        }
    }

    /// <summary>
    /// Stands a sign by the road as a model of its own, which fades as the lens comes near: merged into the scenery, a board
    /// beside a car that ran along the verge filled a third of the picture.
    /// </summary>
    public void Verge(Mesh mesh, Vector3 at, float yaw, float scale, float room)
    {
        Claim(at, room * scale);
        if (_isWanted(at))
        {
            _verge.Add((mesh, at, Quaternion.Euler(0, yaw, 0), scale));
        }
    }

    /// <summary>Keeps scattered props away from a place.</summary>
    public void Claim(Vector3 at, float room) => _taken.Add((at.XZ, room));

    /// <summary>Whether a circle is on dry land, and clear of the road and of other props.</summary>
    public bool IsFree(Vector3 at, float room)
    {
        var point = at.XZ;
        foreach (var (other, otherRoom) in _taken)
        {
            if (Vector2.DistanceSquared(point, other) < (room + otherRoom) * (room + otherRoom))
            {
                return false;
            }
        }

        return at.Y > _theme.WaterLevel + 0.8f && RoadFix.Of(Layout, point).Away > TrackLayout.HalfWidth + 1.5f + room;
    }

    /// <summary>Is static so that the template holds on to the meshes alone, and not to the shapes that they came from.</summary>
    private static Template Assemble(
        TrackTheme theme,
        Mesh skyline,
        List<Template> actors,
        List<(Mesh Mesh, Vector3 At, Quaternion Turn, float Scale)> verge,
        Layer[] layers) => () =>
    {
        var air = theme.Air();
        air.Backdrop = skyline;
        var signs = verge.Select(sign => new Node("Sign").At(sign.At).Turned(sign.Turn).Scaled(sign.Scale)
            .With(new Model(sign.Mesh) { DrawDistance = 170, NearFade = NearLens.RaceVerge, ShrinksNearLens = true }));
        return TrackLayout.Start.Place(new Node("Scenery"))
            .With(air)
            .With(layers.Select(layer => layer.ToNode()))
            .With(new Node("Verge").With(signs))
            .With(actors.Select(actor => actor()));
    };

    private sealed record Layer(string Name, Mesh[] Chunks, Func<Mesh, Model> ModelOf)
    {
        public Node ToNode() => new Node(Name).With(Chunks.Select(chunk => new Node("Chunk").With(ModelOf(chunk))));
    }
}

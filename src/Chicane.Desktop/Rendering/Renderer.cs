using Chicane.Desktop.Gpu;

namespace Chicane.Desktop.Rendering;

/// <summary>Draws a frame: pictures that are drawn rather than painted, then the world cameras in order, then the UI.</summary>
internal sealed class Renderer
{
    private static readonly Vector4 Ink = Color.Hex(0x14183A).ToVector4();

    /// <summary>
    /// A picture scaled by no less than this is drawn at full size, unless its edges are smoothed on the way anyway.
    /// Without a graphics card the stretch over the window costs about as much as a window of textured pixels: more
    /// than the few pixels that a slight scale spares.
    /// </summary>
    private const float WorthScaling = 0.875f;

    private readonly GpuStore _store = new();
    private readonly DetailLevels _details = new();
    private readonly ViewRenderer _views;
    private readonly FlatRenderer _flat;
    private readonly Studio _studio;
    private readonly Atmosphere _defaultAtmosphere = new();
    private readonly List<Camera> _cameras = [];
    private GpuPicture? _offScreen;
    private int _warmed;

    public PassClock Passes { get; } = new();

    public Renderer()
    {
        _views = new ViewRenderer(_store, _details, Passes);
        _flat = new FlatRenderer(_store);
        _studio = new Studio(_store, _views, _flat);
        // Raylib remembers the mode of an earlier window, and ignores being set to what it believes it has.
        Raylib_cs.Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        Raylib_cs.Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
    }

    /// <summary>
    /// Compiles one more of the usual shaders. Called every frame, it is done before the first race would stutter.
    /// </summary>
    public void WarmUp(Surface surface)
    {
        if (_warmed < UsualShaders.All.Length)
        {
            _views.WarmUp(UsualShaders.All[_warmed++], Display.Quality, surface);
        }
    }

    /// <summary>Frees the driver's copies of all that was not in the last frame.</summary>
    public void FreeUnseen()
    {
        _store.FreeIdle(frames: 1);
        _details.FreeIdle(frames: 1);
    }

    /// <summary>
    /// Frees what the last scene left with the driver, before the next one draws. A snapshot that a new scene shows at once,
    /// such as the loading screen's poster, would otherwise be built and drawn while all of the last scene is still held.
    /// </summary>
    public void FreeLastScene()
    {
        _store.FreeAllButSnapshots();
        _details.FreeIdle(frames: -1);
    }

    /// <summary>Draws the first of the snapshots in sight that is still blank. False when there is none.</summary>
    public bool DevelopNext(World world, DrawList2D ui)
    {
        foreach (var batch in ui.Batches)
        {
            if (_studio.Develop(batch.Picture))
            {
                return true;
            }
        }

        foreach (var model in world.Models.Items)
        {
            if (_studio.Develop(model.Material.Texture))
            {
                return true;
            }
        }

        // Asking about each one every frame also keeps the developed ones from being freed as unseen.
        foreach (var picture in world.Upcoming)
        {
            if (_studio.Develop(picture))
            {
                return true;
            }
        }

        return false;
    }

    public FrameFigures Draw(World world, DrawList2D ui, Surface surface)
    {
        _store.Figures = default;
        _cameras.AddRange(world.Cameras.Items);
        _cameras.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        Passes.Prefix = "target ";
        DrawTargets(world);
        Passes.Prefix = "";
        DrawWorld(world, surface);
        _flat.Draw(ui, surface);
        Passes.Lap("ui");
        _cameras.Clear();
        _store.EndFrame();
        _details.EndFrame();
        return _store.Figures;
    }

    private static Cast CastFor(World world, Camera camera)
    {
        world.PrepareEffects(camera);
        return new Cast(world.Models.Items, world.Lamps.Items, world.BlobShadows.Items);
    }

    private void DrawTargets(World world)
    {
        foreach (var camera in _cameras)
        {
            if (camera.Target is { } target)
            {
                var texture = _store[target];
                texture.HasContent = false;
                _views.Draw(CastFor(world, camera), ViewOf(camera, target.Size) with { UpsideDown = true }, texture.Surface);
                texture.HasContent = true;
            }
        }
    }

    private void DrawWorld(World world, Surface surface)
    {
        _cameras.RemoveAll(static camera => camera.Target is not null);
        if (_cameras.Count == 0)
        {
            surface.Bind();
            Gl.Clear(Ink);
            return;
        }

        var smoothEdges = Display.Quality == RenderQuality.High;
        var scale = smoothEdges || Display.RenderScale < WorthScaling ? Display.RenderScale : 1;
        var offScreen = OffScreen(smoothEdges || scale < 1 ? surface.Size * scale : null);

        // A camera that does not overlay paints over all before it, so those need not be drawn.
        var first = Math.Max(_cameras.FindLastIndex(static camera => !camera.Overlays), 0);
        for (var i = first; i < _cameras.Count; i++)
        {
            var view = ViewOf(_cameras[i], surface.Size) with { ShowsSky = true };
            _views.Draw(CastFor(world, _cameras[i]), view, offScreen?.Surface ?? surface, overlays: i > first);
        }

        if (offScreen is not null)
        {
            _flat.Stretch(offScreen, surface, smoothEdges);
            Passes.Lap("stretch");
        }
    }

    private GpuPicture? OffScreen(Vector2? size)
    {
        var (width, height) = (Num.CeilToInt(size?.X ?? 0), Num.CeilToInt(size?.Y ?? 0));
        if (_offScreen?.HasSize(width, height) != true)
        {
            _offScreen?.Dispose();
            _offScreen = size is null ? null : new GpuPicture(width, height);
        }

        return _offScreen;
    }

    private View ViewOf(Camera camera, Vector2 size) => new(
        camera.Node.DrawPosition,
        camera.Node.DrawRotation,
        camera.FieldOfView,
        size.X / size.Y,
        camera.Lighting ?? Atmosphere.Current ?? _defaultAtmosphere)
    {
        Near = camera.Near,
        Far = camera.Far,
        ShadowRange = camera.ShadowRange,
        NearFade = camera.NearFade,
        EdgeFade = camera.EdgeFade,
        Subject = camera.Subject,
        Quality = Display.Quality,
        Coarseness = Display.Quality switch { RenderQuality.Low => 4.5f / 720, RenderQuality.Medium => 3f / 720, _ => 2f / 720 },
        Layers = camera.Layers,
    };
}

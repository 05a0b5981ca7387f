/*
 * Turns an exhibit into a `Tile` by building it in a new world, letting it run and capturing the
 * window. `Take` sets up the world, the fault count and the display size, then picks the method
 * for the exhibit's kind. Views and screens share `TakeWindow`, and all but plain pictures go
 * through `Capture`, which settles the quality. `Display` and `Terms` are static and outlive a
 * world, so each exhibit has to set what it depends on before it is drawn.
 */
using Chicane.Content;
using Chicane.Content.Exhibits;
using Chicane.Desktop;
using SkiaSharp;

namespace Chicane.Playtest.Galleries;

/// <summary>Sets each exhibit up in a world of its own and takes its picture.</summary>
internal sealed class Photographer(GameWindow window, GalleryOptions options) : IDisposable
{
    private const float FrameSeconds = 1 / 60f;
    private static readonly Vector2 ModelSize = new(720, 540);

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("chicane-gallery-");
    private int _taken;

    /// <summary>How many exceptions were thrown or logged.</summary>
    public int Faults { get; private set; }

    /// <summary>Null if the exhibit could not be built.</summary>
    public Tile? Take(Exhibit exhibit)
    {
        // Each world gets its own numbered data folder, so nothing saved by one exhibit is found
        // by the next.
        using var world = GameContent.CreateWorld(new HostInfo { DataFolder = Path.Combine(_scratch.FullName, $"{_taken++}") });
        world.Journal.Written += entry =>
        {
            if (entry.Level == LogLevel.Exception)
            {
                Faults++;
                Console.Error.WriteLine($"{exhibit.Name}: {entry.Message}");
            }
        };

        // Set anew each time, because models, pictures and some screens replace it with a size of
        // their own.
        Display.Size = new Vector2(options.Size.Width, options.Size.Height);
        Tile? tile = null;
        // If building throws, the assignment is never reached and `tile` stays null. The journal
        // is subscribed to beforehand so that exceptions logged in here are counted.
        Log.Guard(() => tile = exhibit switch
        {
            ModelExhibit model => TakeModel(world, model),
            PictureExhibit picture => TakePicture(world, picture),
            ViewExhibit view => TakeView(world, view),
            _ => TakeScreen(world, (ScreenExhibit)exhibit),
        });
        return tile;
    }

    public void Dispose() => _scratch.Delete(recursive: true);

    private static void Run(World world, float seconds)
    {
        // The comparison includes the end, so an exhibit of zero seconds still gets one frame.
        for (var frame = 0; frame <= seconds / FrameSeconds; frame++)
        {
            world.Frame(FrameSeconds);
        }
    }

    private static void Aim(Camera camera, Viewpoint from)
    {
        camera.Node.SetPose(from.Position, from.Rotation);
        camera.FieldOfView = from.FieldOfView;
    }

    private static Node Floor(Bounds subject)
    {
        // A square from -1 to 1, made of two triangles sharing the diagonal 0-2. Scaled by 40
        // times the subject's diagonal, it reaches far past the subject: a diagonal of 5 gives a
        // floor 400 across. It lies 0.01 below the lowest point so that the two surfaces do not
        // coincide.
        var corners = new[] { (-1, -1), (-1, 1), (1, 1), (1, -1) }
            .Select(corner => new Vertex(new Vector3(corner.Item1, 0, corner.Item2), Vector3.Up, Color.Hex(0x9AA0B0)));
        return new Node("Floor")
            .With(new Model(new Mesh([.. corners], [0, 1, 2, 0, 2, 3])) { CastsShadow = false })
            .At(subject.Center.WithY(subject.Min.Y - 0.01f))
            .Scaled(subject.Size.Length() * 40);
    }

    private Tile TakeModel(World world, ModelExhibit exhibit)
    {
        Display.Size = ModelSize;
        var daylight = new Atmosphere { Clouds = 0, FogStart = 1e5f, FogEnd = 1e6f };
        new Node("Daylight").With(daylight).Spawn();
        exhibit.Build().Spawn();
        var camera = new Node("Camera").Spawn().Add(new Camera());
        Run(world, exhibit.Seconds);

        // Gathered after the run, so that models spawned during it count, and before the floor is
        // spawned, which would otherwise swell the bounds, the framing and the figures.
        Model[] models = [.. world.Models.Items.ToArray().Where(model => model.Mesh.TriangleCount > 0)];
        var bounds = models.Aggregate(Bounds.Empty, (sum, model) => sum.Including(model.WorldBounds));
        Floor(bounds).Spawn();

        // One strip holds all angles side by side: three of them make 2160 x 540.
        var image = new SKBitmap((int)ModelSize.X * exhibit.Angles.Count, (int)ModelSize.Y);
        using var canvas = new SKCanvas(image);
        foreach (var (index, (yaw, pitch)) in exhibit.Angles.Index())
        {
            var from = Viewpoint.Framing(models, yaw, pitch, camera.Aspect, fill: 0.88f);
            // The camera's ranges follow the distance, so tiny and huge models are treated alike:
            // at distance 10, near is 1, far 300 and the shadow range 20.
            var distance = Vector3.Distance(from.Position, from.Target);
            Aim(camera, from);
            (camera.Near, camera.Far, camera.ShadowRange) = (distance / 10, distance * 30, distance * 2);
            // The sun turns with the yaw, so each angle is lit from the same side as seen by the
            // camera.
            daylight.SunDirection = Quaternion.Euler(0, yaw + 180, 0) * new Vector3(-0.55f, 0.75f, -0.45f);
            using var shot = Capture(world, exhibit, RenderQuality.High);
            using var side = SKImage.FromBitmap(shot);
            canvas.DrawImage(side, index * ModelSize.X, 0, SKSamplingOptions.Default);
        }

        var figures = $"{models.Sum(model => model.Mesh.TriangleCount):N0} triangles, {models.Length} models, "
            + $"{bounds.Size.X:0.#} x {bounds.Size.Y:0.#} x {bounds.Size.Z:0.#}";
        // More angles make a wider strip and so fewer columns: one angle gives 6, three give 2,
        // and from six on it is 1.
        return new Tile(exhibit.Name, image, figures, Columns: Math.Max(6 / exhibit.Angles.Count, 1));
    }

    private Tile TakePicture(World world, PictureExhibit exhibit)
    {
        var picture = exhibit.Make();
        // The display takes the picture's own size, so the quads below, laid out in that size,
        // fill it exactly.
        Display.Size = picture.Size;
        var image = window.Capture(world, list =>
        {
            // The plain backdrop goes first, so that it shows through wherever the picture is
            // transparent.
            Cover(list, Picture.White, Color.Hex(0x4A58A8));
            Cover(list, picture, Color.White);
        });
        // A width of 256 gives 7 columns, 64 would give 29 and is held to 10, and 1000 would give
        // 1 and is raised to 3.
        return new Tile(exhibit.Name, image, $"{picture.Width} x {picture.Height}", Math.Clamp(1900 / picture.Width, 3, 10));

        void Cover(DrawList2D list, Picture with, Color color)
        {
            list.AddQuad(with, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

            // The second vector flips y, so the corner at y 0 takes 1 from the picture. Positions
            // use `picture.Size` even for the white backdrop, which is thereby stretched over the
            // whole.
            Vertex2D Corner(float x, float y) => new(new Vector2(x, y) * picture.Size, new Vector2(x, 1 - y), color);
        }
    }

    private Tile TakeView(World world, ViewExhibit exhibit)
    {
        exhibit.Build().Spawn();
        // No camera that the exhibit brings along can have a higher `Order` than this one.
        Aim(new Node("Camera").Spawn().Add(new Camera { Far = exhibit.Far, Order = int.MaxValue }), exhibit.From);
        return TakeWindow(world, exhibit);
    }

    private Tile TakeScreen(World world, ScreenExhibit exhibit)
    {
        // Size and language are settled before `Open`, so the screen is opened under them.
        Display.Size = exhibit.Size ?? Display.Size;
        Terms.Language = exhibit.Language ?? options.Language;
        exhibit.Open();
        return TakeWindow(world, exhibit);
    }

    private Tile TakeWindow(World world, Exhibit exhibit)
    {
        Run(world, exhibit.Seconds);
        var image = Capture(world, exhibit, RenderQuality.Medium);
        // `window.Figures` is read after the capture, so the counts belong to this picture.
        return new Tile(
            exhibit.Name, image, $"{window.Figures.Triangles:N0} triangles, {window.Figures.Draws} draws", Columns: 2);
    }

    private SKBitmap Capture(World world, Exhibit exhibit, RenderQuality usual)
    {
        // The exhibit's own quality wins over `--quality`, which wins over the usual one for its
        // kind.
        Display.Quality = exhibit.Quality ?? options.Quality ?? usual;
        return window.Capture(world);
    }
}

using Chicane.Engine.Graphics;
using Chicane.Engine.Scenes;

namespace Chicane.Engine;

// What a renderer reads after a frame.
public sealed partial class World
{
    public ActiveSet<Model> Models { get; } = new();

    public ActiveSet<Camera> Cameras { get; } = new();

    public ActiveSet<Lamp> Lamps { get; } = new();

    public ActiveSet<BlobShadow> BlobShadows { get; } = new();

    /// <summary>
    /// Snapshots that will come into sight during play. A renderer develops them while the scene loads, since developing
    /// one builds and draws a whole model and stalls the frame in which it first shows.
    /// </summary>
    public List<Picture> Upcoming { get; } = [];

    internal List<Atmosphere> Atmospheres { get; } = [];

    internal Vector2 DisplaySize { get; set; } = new(1280, 720);

    internal RenderQuality Quality { get; set; } = RenderQuality.Medium;

    internal float RenderScale { get; set; } = 1;
}

namespace Chicane.Game.UI.Quality;

/// <summary>
/// Notes the screen's size at the start, and which facts a choice of quality may go by. It applies nothing:
/// <see cref="GraphicManager"/> chooses the quality.
/// </summary>
public sealed class AutoSettings : Component
{
    public bool isOptimizeByProcessor { get; set; }

    public bool isOptimizeByVRAM { get; set; }

    public bool isOptimizeByRam { get; set; }

    public bool isOptimizeByVersion { get; set; }

    public TheResolution? ScreenSize { get; private set; }

    protected override void OnStart() => ScreenSize = new TheResolution((int)Display.Size.X, (int)Display.Size.Y);
}

using Chicane.Engine.Scenes;

namespace Chicane.Engine.Graphics;

/// <summary>
/// A picture of a node tree that never enters a scene, so none of its components run. The tree is built and drawn when a
/// renderer first needs the picture, and never without a window. If the tree holds an <see cref="Atmosphere"/>, that lights
/// it and its sky fills the background; otherwise the background is clear and the light comes over the viewer's shoulder.
/// </summary>
public sealed class Snapshot(string name, int width, int height, Template subject) : Picture(name, width, height, null)
{
    public Template Subject { get; } = subject;

    /// <summary>When null, the subject is framed by <see cref="Yaw"/>, <see cref="Pitch"/> and <see cref="Fill"/>.</summary>
    public Viewpoint? From { get; init; }

    /// <summary>Degrees round the subject: 0 sees its front, 90 its right side.</summary>
    public float Yaw { get; init; } = 38;

    /// <summary>Degrees above the level.</summary>
    public float Pitch { get; init; } = 16;

    /// <summary>The share of the picture that the subject spans.</summary>
    public float Fill { get; init; } = 0.9f;

    /// <summary>Other light for a picture with a clear background.</summary>
    public Atmosphere? Lighting { get; init; }
}

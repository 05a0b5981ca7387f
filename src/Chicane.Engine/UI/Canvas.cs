using Chicane.Engine.Graphics;
using Chicane.Engine.Scenes;

namespace Chicane.Engine.UI;

/// <summary>
/// Shows the UI nodes under it. It covers the window and is scaled so that at least 1920 × 1080 units fit.
/// Disabled, it hides them and takes no input while their components keep running. A canvas inside another is placed
/// like any rectangle, and with a higher <see cref="Order"/> is lifted out of the other's order and masks.
/// </summary>
public class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>Window pixels to the canvas unit.</summary>
    public static float Scale => MathF.Min(Display.Size.X / ReferenceSize.X, Display.Size.Y / ReferenceSize.Y);

    /// <summary>Higher is drawn later and hit first. Among equals the one enabled last is on top.</summary>
    public int Order { get; set; }

    internal static Placement Window => new(
        Area.Around(Vector2.Zero, Display.Size / Scale),
        Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Display.Size / 2));

    internal virtual bool IsRoot => Node.Parent?.FindInParents<Canvas>() is null;

    internal virtual Placement Place() => Window.Child(Node, arranged: false);

    protected internal override void OnEnable() => World.Current.Ui.Canvases.Add(this);

    protected internal override void OnDisable() => World.Current.Ui.Canvases.Remove(this);
}

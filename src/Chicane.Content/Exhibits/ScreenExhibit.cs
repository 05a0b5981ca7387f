namespace Chicane.Content.Exhibits;

/// <summary>
/// Whatever is in the window a moment after an action has run in an empty world: spawn a canvas, or open a scene.
/// </summary>
public sealed record ScreenExhibit : Exhibit
{
    public ScreenExhibit(string name, Action open)
        : base(name) => (Open, Seconds) = (open, 1);

    public Action Open { get; }

    /// <summary>The window's size in pixels. When null, the gallery's own choice holds.</summary>
    public Vector2? Size { get; init; }

    /// <summary>When null, the gallery's own choice holds.</summary>
    public Language? Language { get; init; }
}

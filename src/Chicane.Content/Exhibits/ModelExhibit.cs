namespace Chicane.Content.Exhibits;

/// <summary>
/// A model on a lit floor, framed automatically from two sides. An atmosphere in its tree replaces the daylight.
/// </summary>
public sealed record ModelExhibit(string Name, Template Build) : Exhibit(Name)
{
    /// <summary>Degrees round the model and above the level. Yaw 0 sees its front.</summary>
    public IReadOnlyList<(float Yaw, float Pitch)> Angles { get; init; } = [(38, 15), (205, 24)];
}

namespace Chicane.Content.Exhibits;

/// <summary>A window's worth of a place, under the atmosphere that its tree holds.</summary>
public sealed record ViewExhibit(string Name, Template Build, Viewpoint From) : Exhibit(Name)
{
    public float Far { get; init; } = 1000;
}

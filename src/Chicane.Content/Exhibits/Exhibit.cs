namespace Chicane.Content.Exhibits;

/// <summary>Something to draw for the gallery.</summary>
/// <param name="Name">Like "Cars/Hopper". Exhibits of one kind that agree up to the last slash share a contact sheet.</param>
public abstract record Exhibit(string Name)
{
    /// <summary>How long it runs before its picture is taken.</summary>
    public float Seconds { get; init; }

    /// <summary>When null, the gallery's own choice holds.</summary>
    public RenderQuality? Quality { get; init; }
}

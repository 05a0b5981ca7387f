namespace Chicane.Content.Exhibits;

/// <summary>An icon, a texture or a snapshot, at its own size.</summary>
public sealed record PictureExhibit(string Name, Func<Picture> Make) : Exhibit(Name);

namespace Chicane.Content.Exhibits;

/// <summary>
/// A feature's part of the gallery. Any class in this assembly that implements it is found without being listed.
/// </summary>
public interface IExhibitor
{
    /// <summary>Only names things; nothing is built until an exhibit is drawn.</summary>
    IEnumerable<Exhibit> Exhibits();
}

namespace Chicane.Content.Cars;

/// <summary>Every car.</summary>
internal sealed class CarExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits() =>
        CarLooks.Tags.Select(tag => new ModelExhibit($"Cars/{tag}", () => CarLooks.Build(tag).Root));
}

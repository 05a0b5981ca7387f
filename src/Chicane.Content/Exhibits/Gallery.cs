namespace Chicane.Content.Exhibits;

/// <summary>Every model, picture, view and screen that is worth a look.</summary>
public static class Gallery
{
    public static IEnumerable<Exhibit> Exhibits() => typeof(Gallery).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IExhibitor)))
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .SelectMany(type => ((IExhibitor)Activator.CreateInstance(type)!).Exhibits());
}

/*
 * Offers one exhibit that stacks five rows of solid lettering, which together show every character
 * in the stroke table.
 */
namespace Chicane.Content.Kit.Meshes;

/// <summary>Every letter that a sign can carry.</summary>
internal sealed class LetteringExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits()
    {
        string[] lines = ["ABCDEFGHIJ", "KLMNOPQRS", "TUVWXYZ", "0123456789", "!?.:-+/<>"];
        // Rows 1 high at steps of 1.3 leave gaps of 0.3.
        yield return new ModelExhibit("Kit/Lettering", () => Shapes
            .Many(lines.Length, i => Lettering.Text(lines[i], 1, 0.2f).At(0, -1.3f * i, 0))
            .Colored(Color.Hex("#FFC928"))
            .ToNode("Letters"))
        {
            Angles = [(185, 5)],
        };
    }
}

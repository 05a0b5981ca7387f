/*
 * Offers each revive hint's scene as a picture exhibit named after its advice: "Mind the train"
 * becomes Highway/ReviveHints/MindTheTrain.
 */
using Chicane.Content.Exhibits;

namespace Chicane.Content.Screens.Highway;

/// <summary>The scenes behind the revive panel's hints.</summary>
internal sealed class ReviveHintExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits() => ReviveHints.Scenery.Select(each =>
        new PictureExhibit($"Highway/ReviveHints/{string.Concat(each.Advice.Split(' ').Select(word => char.ToUpperInvariant(word[0]) + word[1..]))}", each.Scene));
}

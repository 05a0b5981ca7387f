using Chicane.Game.Foundation.Startup;

namespace Chicane.Game.Progression.Paint;

/// <summary>The swatches of one category of paint: each child of its node is one, in the order of the database.</summary>
public sealed class RequestCarPaint : Component
{
    public required ColorCategory _ColorCategory { get; init; }

    public void SetImagePaintColors()
    {
        var colors = ScriptableObjectReferences.Instance.GarageColorsDataBase;
        foreach (var swatch in Node.Children)
        {
            swatch.Get<Image>().Color = colors.GetTheColorForImages(swatch.SiblingIndex, _ColorCategory);
        }
    }
}

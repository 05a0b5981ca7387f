/*
 * Finds paint colours by category and swatch index and ties each to its category's material. The
 * detail lookups all go through GetColorDetails, which picks the dictionary, finds the colour and
 * stamps the material, name and category on it, so that PaintTheCar can work from that one object.
 * GetTheMaterial also serves alone, to turn the name kept with a car back into a material.
 */
using System.Text.Json.Serialization;

namespace Chicane.Game.Progression.Paint;

/// <summary>The paint colours of the three categories, and the car material that goes with each category.</summary>
public sealed class GarageColorsDataBase
{
    /// <summary>
    /// PaintTheCar stores these names in a car's record. If one of the first two changes, cars
    /// saved with the old name fall through to ThirdMat.
    /// </summary>
    public const string Material1 = "FirstMaterial";
    public const string Material2 = "SecondMaterial";
    public const string Material3 = "ThirdMaterial";

    [JsonIgnore] public Material FirstMat { get; set; } = Material.Solid;
    [JsonIgnore] public Material SecondMat { get; set; } = new() { PaintFinish = PaintFinish.Metallic };
    [JsonIgnore] public Material ThirdMat { get; set; } = new() { PaintFinish = PaintFinish.Neon };

    public required FirstColorCategoryDictionary _FirstColorCategoryDictionary { get; init; }
    public required FirstColorCategoryDictionary _SecondColorCategoryDictionary { get; init; }
    public required FirstColorCategoryDictionary _ThirdColorCategoryDictionary { get; init; }

    public int GetFirstColorDictionaryCount() => _FirstColorCategoryDictionary.Count;

    public int GetSecondColorDictionaryCount() => _SecondColorCategoryDictionary.Count;

    public int GetThirdColorDictionaryCount() => _ThirdColorCategoryDictionary.Count;

    public Color GetTheColorForImages(int index, ColorCategory category) => GetColorDetails(index, category).TheColor;

    public ColorSetWithShader GetFirstCategoryColorDetails(int index) => GetColorDetails(index, ColorCategory.First);

    public ColorSetWithShader GetSecondCategoryColorDetails(int index) => GetColorDetails(index, ColorCategory.Second);

    public ColorSetWithShader GetThirdCategoryColorDetails(int index) => GetColorDetails(index, ColorCategory.Third);

    public ColorSetWithShader GetColorDetails(int index, ColorCategory category)
    {
        var (colors, materialName) = category switch
        {
            ColorCategory.First => (_FirstColorCategoryDictionary, Material1),
            ColorCategory.Second => (_SecondColorCategoryDictionary, Material2),
            ColorCategory.Third => (_ThirdColorCategoryDictionary, Material3),
            _ => throw new Exception("Invalid Color Category Sent"),
        };
        // A missing index and a null entry both end here, so callers never receive null.
        var color = colors.GetValueOrDefault(index) ?? throw new Exception("Can't get color details from dictionary");
        // This writes to the dictionary's own entry, not to a copy, so each lookup refreshes it
        // with the material set at that moment.
        color.SetTheMaterialDetails(GetTheMaterial(materialName), materialName, category);
        return color;
    }

    /// <summary>
    /// Any name other than the first two, null included, gives the third material.
    /// </summary>
    public Material GetTheMaterial(string? matName) => matName switch
    {
        Material1 => FirstMat,
        Material2 => SecondMat,
        _ => ThirdMat,
    };
}

/*
 * Carries one swatch's colour and price, plus the material details that
 * GarageColorsDataBase.GetColorDetails writes into it on each lookup. Those details are left out
 * of the JSON, so a colour that has not been looked up yet reports the solid material, an empty
 * name and the first category.
 */
using System.Text.Json.Serialization;

namespace Chicane.Game.Progression.Paint;

/// <summary>One paint colour. Its material and category are filled in when the database looks it up.</summary>
public sealed class ColorSetWithShader
{
    public required Color TheColor { get; init; }

    /// <summary>In coins.</summary>
    public required int colorprice { get; init; }
    [JsonIgnore] public Material TheMaterial { get; private set; } = Material.Solid;
    [JsonIgnore] public string MaterialName { get; private set; } = "";
    [JsonIgnore] public ColorCategory colorCategory { get; private set; }

    public Color GetTheColor() => TheColor;

    public int GetColorPrice() => colorprice;

    public Material GetTheMaterial() => TheMaterial;

    public string GetMaterialName() => MaterialName;

    public ColorCategory GetColorCategory() => colorCategory;

    public void SetTheMaterialDetails(Material material, string name, ColorCategory category) =>
        (TheMaterial, MaterialName, colorCategory) = (material, name, category);
}

using System.Text.Json.Serialization;

namespace Chicane.Content.Ads;

/// <summary>Something invented to be advertised. Its name is the same in every language; the other texts are terms.</summary>
internal sealed record Product(string Name, string Art, string Slogan, string Action, Color Light, Color Dark)
{
    private static readonly Lazy<Catalogue> Data = new(() => ContentFiles.Json<Catalogue>("data/ads.json"));

    /// <summary>What the ad networks advertise.</summary>
    public static IReadOnlyList<Product> Goods => Data.Value.Products;

    /// <summary>The publisher's other games, which the house ads advertise.</summary>
    public static IReadOnlyList<Product> HouseGames => Data.Value.HouseGames;

    [JsonIgnore]
    public Sprite Picture => field ??= Sprite.FromSvg(ContentFiles.Text($"art/ads/{Art}.svg"));

    public static Product Numbered(int creative) => Goods[creative % Goods.Count];

    private sealed record Catalogue(Product[] Products, Product[] HouseGames);
}

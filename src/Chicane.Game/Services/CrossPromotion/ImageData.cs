namespace Chicane.Game.Services.CrossPromotion;

/// <summary>A house picture that has been downloaded.</summary>
public sealed record ImageData : Variables
{
    public ImageData(Variables creative, UTM_Type kind, Sprite picture)
        : base(creative) => (typeOf, sprite) = (kind, picture);

    public UTM_Type typeOf { get; }

    public Sprite sprite { get; }
}

/*
 * Bursts a fruit when the player touches it, then puts it together again. OnCreate records the
 * local places of the fruit and its pieces, Smash throws the pieces and books the reset with
 * CoinPooler, and ResetParent restores what was recorded. The flag firsttime spans the time from
 * throw to reset.
 */
using Chicane.Game.Highway.Hud;
using Chicane.Game.HighwayContent.Pickups;

namespace Chicane.Game.HighwayContent.Crush;

/// <summary>A fruit that bursts in two, splashes the screen, and is whole again three seconds later.</summary>
public sealed class PlayFruitsPArticle : CrushProp
{
    private const int FruitsInABasket = 3;

    private (Node Piece, Vector3 Position, Quaternion Rotation)[] _whole = [];

    public required TypeOfFruit typeOfFruit { get; init; }
    public required Color particleColor { get; init; }

    /// <summary>Its first one or two children are the pieces.</summary>
    public required Node FruitToDestroy { get; init; }

    /// <summary>Holds the fruit while it is whole.</summary>
    public required Node Parent { get; init; }

    /// <summary>Its pieces are in the air.</summary>
    public bool firsttime { get; private set; }

    private Vector3 FruitToDestroyTempPos { get; set; }

    public void ResetParent()
    {
        foreach (var (piece, position, rotation) in _whole)
        {
            // Throw gives each piece a new Body, so the last one has to go before the piece is set
            // back in place. A piece without one is left as it is.
            piece.Find<Body>()?.Remove();
            piece.At(position).Turned(rotation);
        }

        FruitToDestroy.SetParent(Parent);
        FruitToDestroy.At(FruitToDestroyTempPos).Turned(Quaternion.Identity).Scaled(1);
        firsttime = false;
    }

    protected override void OnCreate()
    {
        FruitToDestroyTempPos = FruitToDestroy.LocalPosition;
        _whole = [.. FruitPieces.Of(FruitToDestroy).Select(piece => (piece, piece.LocalPosition, piece.LocalRotation))];
    }

    protected override void Smash(Node player)
    {
        // A touch while the pieces fly still squirts juice and counts, but must not add second
        // bodies or book another reset.
        if (!firsttime)
        {
            firsttime = true;
            FruitPieces.Throw(FruitToDestroy);
            CoinPooler.Instance.ResetParent(this, FruitPieces.Seconds);
        }

        FruitsRelatedThings.instance.Squirt(player, particleColor);
        // A mix splashes the screen without a flying icon, and other does neither. A basket passes
        // 3 to the icons, a single fruit 0.
        if (typeOfFruit is not (TypeOfFruit.mix or TypeOfFruit.other))
        {
            CoinsScreenAnimation.instance?.Play($"{typeOfFruit}", typeOfFruit == TypeOfFruit.fruitbasket ? FruitsInABasket : 0);
        }

        if (typeOfFruit != TypeOfFruit.other)
        {
            HighWayUI.Instance.SplashJuice(particleColor);
        }
    }
}

using Chicane.Game.Foundation.Session;

namespace Chicane.Game.Progression.Cars;

/// <summary>Shows the picture of the selected car.</summary>
public sealed class CarsSpriteSelected : Component
{
    public required Image AvatarCarImage { get; init; }

    /// <summary>A car's picture by its tag, as the player has painted it: it is asked each time the card is shown.</summary>
    public required Func<string, Sprite> PictureOf { get; init; }

    protected override void OnEnable() => AvatarCarImage.Sprite = PictureOf(SessionManager.Progress.PlayerSelectedCar);
}

using Chicane.Game.Foundation.Session;

namespace Chicane.Game.Progression.Cars;

/// <summary>Shows the picture of the selected car.</summary>
public sealed class CarsSpriteSelected : Component
{
    public required Image AvatarCarImage { get; init; }

    public required IReadOnlyDictionary<string, Sprite> _CarsDictionary { get; init; }

    protected override void OnEnable() => AvatarCarImage.Sprite = _CarsDictionary[SessionManager.Progress.PlayerSelectedCar];
}

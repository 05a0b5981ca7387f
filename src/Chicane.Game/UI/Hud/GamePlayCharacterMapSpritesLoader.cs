using Chicane.Game.Foundation.Session;
using Chicane.Game.Progression.Cars;
using Chicane.Game.Race.Setup;

namespace Chicane.Game.UI.Hud;

/// <summary>Puts the drivers' portraits on the markers of the race map.</summary>
public sealed class GamePlayCharacterMapSpritesLoader : Component
{
    public required Image PlayerImage { get; init; }

    /// <summary>One for each start slot.</summary>
    public required IReadOnlyList<Image> OpponentImages { get; init; }

    /// <summary>By the driver's tag, which is also the name of its node.</summary>
    public required IReadOnlyDictionary<string, Sprite> AllCharacterSprites { get; init; }

    /// <summary>The tag of the driver in a racer's car, whose portrait stands for the racer; null before one is seated.</summary>
    public static string? DriverOf(Node car) => car.Get<CarPhysicalStuff_References>().ArcadeCharacter?.Node.Name;

    public Sprite PortraitOf(string tag) => AllCharacterSprites.GetValueOrDefault(tag)
        ?? throw new KeyNotFoundException("Failed to get gameplay character sprite for the provided tag");

    protected override void OnCreate()
    {
        PlayerCharacterSpawner.PlayerCharacterSpawned += ShowPlayer;
        OpponentsCharacterSpawner.OpponentsCharactersSpawned += ShowOpponents;
    }

    protected override void OnDestroy()
    {
        PlayerCharacterSpawner.PlayerCharacterSpawned -= ShowPlayer;
        OpponentsCharacterSpawner.OpponentsCharactersSpawned -= ShowOpponents;
        foreach (var image in OpponentImages.Prepend(PlayerImage))
        {
            if (image.Sprite?.Picture is { } picture)
            {
                World.Current.Upcoming.Remove(picture);
            }
        }
    }

    // The map slides in as the race starts, when a portrait that is still to be drawn would stall the frame.
    private static void Show(Image image, Sprite portrait)
    {
        image.Sprite = portrait;
        if (portrait.Picture is { } picture && !World.Current.Upcoming.Contains(picture))
        {
            World.Current.Upcoming.Add(picture);
        }
    }

    private void ShowPlayer(Node driver) => Show(PlayerImage, PortraitOf(SessionManager.Progress.PlayerSelectedCharacter));

    private void ShowOpponents()
    {
        foreach (var (image, driver) in OpponentImages.Zip(OpponentsCharacterSpawner.CharactersOpponents))
        {
            Show(image, PortraitOf(driver.Name));
        }
    }
}

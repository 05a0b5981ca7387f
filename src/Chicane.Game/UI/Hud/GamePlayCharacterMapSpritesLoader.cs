using Chicane.Game.Foundation.Session;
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
    }

    private void ShowPlayer(Node driver) => PlayerImage.Sprite = PortraitOf(SessionManager.Progress.PlayerSelectedCharacter);

    private void ShowOpponents()
    {
        foreach (var (image, driver) in OpponentImages.Zip(OpponentsCharacterSpawner.CharactersOpponents))
        {
            image.Sprite = PortraitOf(driver.Name);
        }
    }
}

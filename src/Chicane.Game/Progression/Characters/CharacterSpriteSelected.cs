/*
 * Sets the portrait from the save each time it is enabled, so a driver chosen while it was hidden
 * appears on return; a tag without a portrait throws.
 */
using Chicane.Game.Foundation.Session;

namespace Chicane.Game.Progression.Characters;

/// <summary>Shows the portrait of the selected driver.</summary>
public sealed class CharacterSpriteSelected : Component
{
    public required Image AvatarCharacterImage { get; init; }

    public required IReadOnlyDictionary<string, Sprite> _CharactersDictionary { get; init; }

    protected override void OnEnable() =>
        AvatarCharacterImage.Sprite = _CharactersDictionary.GetValueOrDefault(SessionManager.Progress.PlayerSelectedCharacter)
            ?? throw new KeyNotFoundException("Can't find player character for the tag provided");
}

namespace Chicane.Game.Progression.Characters;

/// <summary>The drivers that the player can own, by tag, in the garage's order.</summary>
public sealed class CharactersDatabase
{
    public required OrderedDictionary<string, CharacterInfo> _CharacterDictionary { get; init; }

    public CharacterInfo GetCharacterDetails(string tag) =>
        _CharacterDictionary.GetValueOrDefault(tag) ?? throw new Exception("Failed to get character for the provided tag");

    public OrderedDictionary<string, CharacterInfo> GetCharacterDictionary() => _CharacterDictionary;
}

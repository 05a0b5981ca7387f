using Chicane.Game.UI.Framework;

namespace Chicane.Game.Progression.Characters;

/// <summary>Shows the one of several models that a preference names, counting from 1.</summary>
/// <remarks>
/// No scene holds it: nothing writes the preference it reads; the driver shown comes from the save's chosen driver.
/// </remarks>
public sealed class CharacterActive : Component
{
    public required IReadOnlyList<Node> Characters { get; init; }

    protected override void OnCreate()
    {
        var number = Prefs.GetInt("SelectedCharacter");
        if (number >= 1 && number <= Characters.Count)
        {
            Characters.ActivateOnly(number - 1);
        }
    }
}

/*
 * Shows one driver at a time under CharacterParentT, with the loading left to MenuModelLoader.
 * TurnOnBioModel locks the buy button and starts a load; Spawned unlocks it and raises
 * CharacterSpawned.
 */
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.UI.Ring;

namespace Chicane.Game.Progression.Stage;

/// <summary>Puts a driver on the menu's stage.</summary>
public sealed class BioCharactersReference() : MenuModelLoader(Defaults.DefaultCharacterTag, Group, Group, "HighwayCharacters")
{
    /// <summary>The label of the menu's drivers.</summary>
    public const string Group = "GarageCharacters";

    public event Action? CharacterSpawned;

    public required Node CharacterParentT { get; init; }

    /// <summary>Cannot be pressed while a model loads.</summary>
    public Button? BuyButton { get; set; }
    public Label? CharacterDownloadStatusText { get; set; }

    public Node? CurrentlyInstantiatedCharacter => Shown;

    protected override Node Stage => CharacterParentT;

    protected override Label? StatusText => CharacterDownloadStatusText;

    protected override string FallbackWarning => "Failed to load the start-up character. Using the default character instead";

    public void TurnOnBioModel(string tag, bool downloadRelatedDependencies, bool initialMenuLoad)
    {
        // Locked before the load starts, so that a model spawned within Show is not left with a
        // locked button.
        BuyButton?.Interactable = false;
        Show(tag, downloadRelatedDependencies, initialMenuLoad);
    }

    public void TurnOffBioModels() => Clear();

    /// <summary>
    /// The panel is read at each call, so one tag leads to a different key on each panel: tag T on
    /// panel P gives "PCharacters/T".
    /// </summary>
    protected override string KeyOf(string tag) => $"{MenuDragPanelSwitcher.CurrentlySelectedPanel}Characters/{tag}";

    protected override void Spawned(Node model)
    {
        BuyButton?.Interactable = true;
        Log.GuardEach(CharacterSpawned);
    }
}

/*
 * Requests the selected car and driver once the session is loaded, and waits for both to arrive,
 * in either order. OnCreate subscribes to the two loaders, OnEnable starts the Spawn routine, and
 * each arrival sets its flag and checks the pair. Once both flags are set, the listeners are
 * removed and the loading screen is dismissed.
 */
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;

namespace Chicane.Game.Progression.Stage;

/// <summary>Brings the selected car and driver onto the home stage, and the first time lets the loading screen go.</summary>
public sealed class MenuSpawnCarCharacter : Component
{
    private bool _carLoaded;
    private bool _characterLoaded;
    private Routine? _spawning;

    public required GarageCarsTransformRef CarReferences { get; init; }
    public required BioCharactersReference CharactersReferences { get; init; }

    /// <summary>
    /// Asks for no group download. With initialMenuLoad true the default car stands in for one that
    /// fails, so LoadFailed comes only after the default has failed too.
    /// </summary>
    public void SpawnCar() => CarReferences.ActivateTheCar(SessionManager.Progress.PlayerSelectedCar, false, initialMenuLoad: true);

    public void SpawnCharacter() =>
        CharactersReferences.TurnOnBioModel(SessionManager.Progress.PlayerSelectedCharacter, false, initialMenuLoad: true);

    protected override void OnCreate()
    {
        CarReferences.CarSpawned += CarLoaded;
        CarReferences.LoadFailed += ShowFailure;
        CharactersReferences.CharacterSpawned += CharacterLoaded;
        CharactersReferences.LoadFailed += ShowFailure;
    }

    protected override void OnEnable()
    {
        // Ends a routine left over from an earlier enable, so that two of them do not request the
        // same models.
        _spawning?.Stop();
        _spawning = Run(Spawn());
    }

    protected override void OnDestroy() => StopListening();

    private IEnumerator<Wait> Spawn()
    {
        yield return Wait.Until(() => SessionManager.IsLoaded);
        yield return Wait.Frame;
        SpawnCar();
        yield return Wait.Frame;
        SpawnCharacter();
    }

    private void CarLoaded(Node car)
    {
        _carLoaded = true;
        MenuResourceLoaded();
    }

    private void CharacterLoaded()
    {
        _characterLoaded = true;
        MenuResourceLoaded();
    }

    private void MenuResourceLoaded()
    {
        if (_carLoaded && _characterLoaded)
        {
            // Later spawns on the same stage must not dismiss the loading screen again. Failures
            // are no longer reported from here on either, and the second removal in OnDestroy does
            // nothing.
            StopListening();
            LoadingCanvasStartup.Dismiss();
            SceneLoader.Instance.ResourceHasBeenLoaded();
        }
    }

    private void ShowFailure() => SceneLoader.Instance.DownloadingHasFailedAddressable();

    private void StopListening()
    {
        CarReferences.CarSpawned -= CarLoaded;
        CarReferences.LoadFailed -= ShowFailure;
        CharactersReferences.CharacterSpawned -= CharacterLoaded;
        CharactersReferences.LoadFailed -= ShowFailure;
    }
}

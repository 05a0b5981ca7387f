using Chicane.Game.Foundation.Loading;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Highway.Hud;
using Chicane.Game.Race.Racers;

namespace Chicane.Game.Highway.Driving;

/// <summary>
/// Loads and seats the selected driver, the last thing the loading screen waits for. Also takes the lane buttons.
/// </summary>
public sealed class SpawnPlayerCharacterHighway : Component
{
    public const string KeyPrefix = "CharactersHighWay/";

    public static Node? Character_T { get; private set; }

    private static PlayerMovement? Player => PlayerMovement.instacne.IsAlive ? PlayerMovement.instacne : null;

    public void SpawnPlayerCharacter(Node parent) => SceneLoader.LoadContent(
        KeyPrefix + SessionManager.Progress.PlayerSelectedCharacter, template => SpawnTheCharacterHighWay(template, parent));

    public void SpawnTheCharacterHighWay(Template template, Node parent)
    {
        Character_T = template().Spawn(parent);
        Character_T.Active = true;
        SceneLoader.Instance.ResourceHasBeenLoaded();
        HighWayUI.Instance.HideSmartBanner();
    }

    public void OnLeftButtonDown() => Player?.OnLeftButtonDown();

    public void OnRightButtonDown() => Player?.OnRightButtonDown();

    public void OnLeftButtonUp() => Player?.OnLeftButtonUp();

    public void OnRightButtonUp() => Player?.OnRightButtonUp();

    protected override void OnDestroy() => Character_T = null;
}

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

    public void SpawnPlayerCharacter(Node parent)
    {
        var key = KeyPrefix + SessionManager.Progress.PlayerSelectedCharacter;
        SceneLoader.LoadContent(
            key, template => SpawnTheCharacterHighWay(template, parent), "Failed to get highway character for the path provided " + key);
    }

    public void SpawnTheCharacterHighWay(Template template, Node parent)
    {
        Character_T = template().Spawn(parent);
        Character_T.Active = true;
        SceneLoader.Instance.ResourceHasBeenLoaded();
        HighWayUI.Instance.HideSmartBanner();
    }

    public void OnLeftButtonDown() => Traced("LeftDown")?.OnLeftButtonDown();

    public void OnRightButtonDown() => Traced("RightDown")?.OnRightButtonDown();

    public void OnLeftButtonUp() => Traced("LeftUp")?.OnLeftButtonUp();

    public void OnRightButtonUp() => Traced("RightUp")?.OnRightButtonUp();

    protected override void OnDestroy() => Character_T = null;

    /// <summary>The car, once it has been loaded. In development the button's edge is logged.</summary>
    private static PlayerMovement? Traced(string edge)
    {
        if (App.DevMode)
        {
            Log.Info(edge);
        }

        return PlayerMovement.instacne.IsAlive ? PlayerMovement.instacne : null;
    }
}

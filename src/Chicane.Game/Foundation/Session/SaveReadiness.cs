namespace Chicane.Game.Foundation.Session;

/// <summary>The home scene can open before the save has been read.</summary>
public static class SaveReadiness
{
    /// <summary>Runs the action at once or, if the save is still being read, as soon as it is there.</summary>
    public static void WhenSaveIsLoaded(this Component owner, Action action)
    {
        owner.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            while (!SessionManager.IsLoaded)
            {
                yield return Wait.Frame;
            }

            action();
        }
    }
}

using Chicane.Game.Foundation.Session;

namespace Chicane.Game.Tests.Foundation.Session;

/// <summary>A process that adds a coin and a card and saves, over and over. It prints each total that is on disk.</summary>
public static class EndlessSaver
{
    /// <param name="args">The data folder.</param>
    public static void Main(string[] args)
    {
        SessionManager.persistentpath = args[0];
        var store = new MainSaveStore();
        var save = store.Load();
        var giveUp = DateTime.UtcNow.AddMinutes(1);
        while (DateTime.UtcNow < giveUp)
        {
            save.PlayerTotalCards = ++save.PlayerTotalCoins;
            store.Enqueue(save, 0, alsoToCloud: false);
            store.Flush();
            Console.WriteLine(save.PlayerTotalCoins);
        }
    }
}

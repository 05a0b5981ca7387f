using Chicane.Game.Foundation.Save;
using Chicane.Game.Foundation.Save.Legacy;

namespace Chicane.Game.Foundation.KelvarnSaveManager;

/// <summary>Loaders of the known files; null when a file is missing or unreadable.</summary>
public static class LoadTheGame
{
    public static SaveFileMain? LoadMainGameFile() =>
        new KelvRead<SaveFileMain>().LoadTheGame(KelvReadWrite.MainSaveGame, forceLocal: true, forComparing: false);

    public static SerializableDictionaryCustom? LoadAchivementFile() => new KelvRead<SerializableDictionaryCustom>()
        .LoadTheGame(KelvReadWrite.AchivementSaveName, forceLocal: true, forComparing: false);
}

namespace Chicane.Game.Services.CrossPromotion;

/// <summary>The screens by which a house ad says where it may appear.</summary>
public enum Screen_Name
{
    MainMenu,
    ModeSelection,
    SubModeSelection,
    LevelSelection,
    CompletePanel,
    FailPanel,
    QuitPanel,
    PausePanel,
    SettingPanel,
    PlayerProfile = 10,
    LoadingScreen,
    Garage,
    DailyTask,
}

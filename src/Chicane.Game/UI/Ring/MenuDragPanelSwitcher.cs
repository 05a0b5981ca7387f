using Chicane.Game.UI.Framework;
using Chicane.Game.UI.Quality;

namespace Chicane.Game.UI.Ring;

/// <summary>The ring of the menu's panels. It shares its node with a <see cref="ScreenDrag"/> and the camera presets.</summary>
public sealed class MenuDragPanelSwitcher : Component
{
    public const string Home = "Home";
    public const string Garage = "Garage";
    public const string PowerUps = "PowerUps";
    public const string LeaderBoard = "LeaderBoard";
    public const string Shop = "Shop";

    private const float CloudSeconds = 2;

    private Dictionary<string, PanelsSwitch> _nameToPanel = [];

    public static int CurrentPanelIndex { get; private set; }

    public static string CurrentlySelectedPanel { get; private set; } = Home;

    public required IReadOnlyList<PanelsSwitch> AllPanels { get; init; }

    /// <summary>Shown in place of the leaderboard on a computer that is short of memory.</summary>
    public required Node ComingSoonCloudLeaderBoard { get; init; }

    /// <summary>Fades over to a panel. An unknown name opens the first.</summary>
    public void OpenSpecificPanel(string Name)
    {
        if (!GraphicManager.isLowRam || Name != LeaderBoard)
        {
            Node.Get<ScreenDrag>().FadeInTheImage(() => Open(_nameToPanel.GetValueOrDefault(Name).index));
        }
        else if (!ComingSoonCloudLeaderBoard.Active)
        {
            ComingSoonCloudLeaderBoard.Active = true;
            After(CloudSeconds, () => ComingSoonCloudLeaderBoard.Active = false);
        }
    }

    public void OpenNextPanel() => Open((CurrentPanelIndex + 1) % AllPanels.Count);

    public void OpenPreviousPanel() => Open((CurrentPanelIndex + AllPanels.Count - 1) % AllPanels.Count);

    public void SetUpTheScene(string Name)
    {
        var cameras = Node.Get<SetUpUIForPanels>();
        Action? setUp = Name switch
        {
            Home => cameras.SetUpSceneForHome,
            Garage => cameras.SetUpSceneForGarage,
            PowerUps => cameras.SetUpSceneForPowerUps,
            LeaderBoard => cameras.SetUpSceneForLeaderBoard,
            Shop => cameras.SetUpSceneForShop,
            _ => null,
        };
        setUp?.Invoke();
    }

    protected override void OnCreate() => (CurrentPanelIndex, CurrentlySelectedPanel) = (0, AllPanels[0].Name);

    protected override void OnStart() => _nameToPanel = AllPanels.ToDictionary(panel => panel.Name);

    private void Open(int index)
    {
        AllPanels[CurrentPanelIndex].Panel.Active = false;
        (CurrentPanelIndex, CurrentlySelectedPanel) = (index, AllPanels[index].Name);
        AllPanels[index].Panel.Active = true;
        SetUpTheScene(CurrentlySelectedPanel);
        Node.Get<ScreenDrag>().FadeOutTheImage();
    }

    /// <summary>One panel of the ring; <paramref name="index"/> is its place in <see cref="AllPanels"/>.</summary>
    public readonly record struct PanelsSwitch(string Name, Node Panel, int index);
}

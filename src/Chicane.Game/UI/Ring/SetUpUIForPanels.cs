namespace Chicane.Game.UI.Ring;

/// <summary>Switches between the cameras of the menu's panels.</summary>
public sealed class SetUpUIForPanels : Component
{
    public required CameraProp_ForRotation HomeCamera { get; init; }

    public required CameraProp_ForRotation GarageCamera { get; init; }

    public required CameraProp_ForRotation ShopCamera { get; init; }

    /// <summary>The camera that was on last; panels without a stage leave it as it is.</summary>
    public CameraProp_ForRotation ActiveCamera { get => field ?? HomeCamera; private set; }

    private CameraProp_ForRotation[] All => [HomeCamera, GarageCamera, ShopCamera];

    public void SetCamerasPositionToDefault()
    {
        foreach (var preset in All)
        {
            preset.TheCamera.Position = preset.DefaultPosition;
        }
    }

    public void SetUpSceneForHome() => SwitchTo(HomeCamera);

    public void SetUpSceneForGarage() => SwitchTo(GarageCamera);

    public void SetUpSceneForShop() => SwitchTo(ShopCamera);

    public void SetUpSceneForPowerUps() => SwitchTo(null);

    public void SetUpSceneForLeaderBoard() => SwitchTo(null);

    protected override void OnStart()
    {
        foreach (var preset in All)
        {
            preset.DefaultPosition = preset.TheCamera.Position;
        }
    }

    private void SwitchTo(CameraProp_ForRotation? wanted)
    {
        foreach (var preset in All)
        {
            preset.TheCamera.Active = preset == wanted;
        }

        wanted?.MainCanvas.Enabled = true;
        ActiveCamera = wanted ?? ActiveCamera;
    }

    /// <summary>A panel's camera, its canvas, and where the camera rests between swipes.</summary>
    public sealed record CameraProp_ForRotation(Node TheCamera, Canvas MainCanvas)
    {
        public Vector3 DefaultPosition { get; set; }
    }
}

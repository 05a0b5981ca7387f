namespace Chicane.Game.Progression.Garage;

/// <summary>The garage's main button, which is locked while the car or driver on show is not the player's to use.</summary>
public sealed record GarageRaceButton(Button RaceStartButton, Node RaceLockButton, Node RaceGlow)
{
    public void Show(bool locked)
    {
        RaceStartButton.Node.Active = true;
        RaceLockButton.Active = locked;
        RaceStartButton.Interactable = RaceGlow.Active = !locked;
    }
}

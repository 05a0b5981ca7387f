namespace Chicane.Game.Race.Modes;

/// <summary>One way of deciding a race, with the parts of the HUD that belong to it.</summary>
public abstract class BaseRaceGameMode : Component
{
    public abstract RaceMode gameMode { get; }

    public bool initialized { get; private set; }

    protected abstract IReadOnlyList<Node> ModeUI { get; }

    public virtual void InitializeMode()
    {
        initialized = true;
        ShowUI(true);
    }

    protected override void OnDisable() => ShowUI(false);

    private void ShowUI(bool shown)
    {
        foreach (var part in ModeUI.Where(part => part.IsAlive))
        {
            part.Active = shown;
        }
    }
}

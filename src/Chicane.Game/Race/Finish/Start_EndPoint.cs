namespace Chicane.Game.Race.Finish;

/// <summary>Turns the start gate into the finish gate during the last lap.</summary>
public sealed class Start_EndPoint : Component
{
    /// <summary>A request for the switch, cleared when it is done.</summary>
    public static bool Check { get; set; }

    public required Node StartPoint { get; init; }
    public required Node EndPoint { get; init; }

    protected override void OnFrame()
    {
        if (Check)
        {
            StartPoint.Active = false;
            EndPoint.Active = true;
            Check = false;
        }
    }
}

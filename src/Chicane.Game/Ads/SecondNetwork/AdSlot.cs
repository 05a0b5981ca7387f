namespace Chicane.Game.Ads.SecondNetwork;

/// <summary>The settings of one format of the second network.</summary>
public class AdSlot(string placeholderId, string logName, string eventName, int memoryFloor)
{
    public string Id { get; set; } = placeholderId;

    public bool IsEnabled { get; set; }

    public bool IsLoadedOnInitilization { get; set; }

    /// <summary>Megabytes of available memory at or below which the format neither loads nor shows.</summary>
    public int NoAdBelow { get; set; } = memoryFloor;

    public RequestStatus Status { get; internal set; }

    internal string LogName => logName;

    internal string EventName => eventName;
}

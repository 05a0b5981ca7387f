namespace Chicane.Platform.Device;

/// <summary>Knows how the previous run of the game ended.</summary>
public interface IExitRecords
{
    bool IsSupported { get; }

    /// <summary>A JSON object with "reason", "timestamp", "status" and "importance". Throws when there is no record.</summary>
    string DescribePreviousExit();
}

namespace Chicane.Game.Ads.Units;

/// <summary>The JSON in which remote configuration sends a format's identifiers.</summary>
public sealed record AdvertisementID(AdvertisementID.ReceivedData? ReceiveData)
{
    public sealed record ReceivedData(string?[]? IDs, string? Details);
}

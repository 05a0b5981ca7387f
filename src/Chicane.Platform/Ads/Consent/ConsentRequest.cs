namespace Chicane.Platform.Ads.Consent;

/// <param name="IsUnderAge">The player is known to be too young to consent.</param>
/// <param name="TestDevicesAreInEurope">The test devices count as being where consent is required.</param>
/// <param name="TestDevices">Hashed identifiers of test devices.</param>
public sealed record ConsentRequest(bool IsUnderAge, bool TestDevicesAreInEurope, IReadOnlyList<string> TestDevices);

using Chicane.Platform;

namespace Chicane.Game.Services.Attribution;

/// <summary>Starts the service that <see cref="SingularSDKManager"/> reports to.</summary>
public sealed class SecondAttributionStarter : Component
{
    protected override void OnStart() =>
        PlatformServices.Current.SecondAttribution.Start(PlatformServices.Current.Settings.SecondAttributionKey, listener: null);
}

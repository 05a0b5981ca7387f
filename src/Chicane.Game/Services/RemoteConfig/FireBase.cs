namespace Chicane.Game.Services.RemoteConfig;

/// <summary>Remote reads for which no value is published: each gives the caller's own default.</summary>
public static class FireBase
{
    public static bool GetRemoteBoolValue(string key, bool inAppDefault) => inAppDefault;

    public static float GetRemoteFloatValue(string key, float inAppDefault) => inAppDefault;

    public static int GetRemoteIntValue(string key, int inAppDefault) => inAppDefault;
}

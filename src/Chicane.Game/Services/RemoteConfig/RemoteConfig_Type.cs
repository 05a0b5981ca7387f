namespace Chicane.Game.Services.RemoteConfig;

/// <summary>The kind of value that a typed read asks for.</summary>
public enum RemoteConfig_Type
{
    String,
    Long,
    Double,
    Boolean,
}

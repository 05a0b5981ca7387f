namespace Chicane.Game.Foundation.Utilities;

/// <summary>Marks a node; it has no behaviour.</summary>
public sealed class GPSInvoker : Component;

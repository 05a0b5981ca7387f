namespace Chicane.Game.Foundation.Utilities;

/// <summary>Marks a node; it has no behaviour.</summary>
/// <remarks>No scene holds it: nothing looks for the mark.</remarks>
public sealed class GPSInvoker : Component;

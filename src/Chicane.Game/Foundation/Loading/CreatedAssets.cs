namespace Chicane.Game.Foundation.Loading;

/// <summary>Marks a node that was made from loaded content; it has no behaviour.</summary>
/// <remarks>No scene holds it: nothing looks for the mark.</remarks>
public sealed class CreatedAssets : Component;

namespace Chicane.Game.Foundation.Loading;

/// <summary>Marks a node that was made from loaded content; it has no behaviour.</summary>
public sealed class CreatedAssets : Component;

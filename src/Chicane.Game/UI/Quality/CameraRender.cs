namespace Chicane.Game.UI.Quality;

/// <summary>Has its camera stop drawing some layers at a distance of their own.</summary>
/// <remarks>No scene holds it: no camera of ours culls a layer at a distance of its own; each draws to its far plane.</remarks>
public sealed class CameraRender : Component
{
    public required IReadOnlyList<int> layer { get; init; }

    /// <summary>One for each entry of <see cref="layer"/>; 0 draws up to the far plane.</summary>
    public required IReadOnlyList<int> Distance { get; init; }

    protected override void OnStart()
    {
        var distances = Node.Get<Camera>().LayerCullDistances;
        Array.Clear(distances);
        for (var i = 0; i < layer.Count; i++)
        {
            distances[layer[i]] = Distance[i];
        }
    }
}

namespace Chicane.Desktop.Rendering;

/// <summary>What there is to draw: the world's enabled components, or those of a detached tree.</summary>
internal readonly ref struct Cast(ReadOnlySpan<Model> models, ReadOnlySpan<Lamp> lamps, ReadOnlySpan<BlobShadow> blobShadows)
{
    public ReadOnlySpan<Model> Models { get; } = models;

    public ReadOnlySpan<Lamp> Lamps { get; } = lamps;

    public ReadOnlySpan<BlobShadow> BlobShadows { get; } = blobShadows;
}

using Chicane.Desktop.Windowing;

namespace Chicane.Playtest.Galleries;

/// <summary>What holds for exhibits that do not say otherwise.</summary>
internal sealed record GalleryOptions(WindowSize Size, RenderQuality? Quality, Language Language);

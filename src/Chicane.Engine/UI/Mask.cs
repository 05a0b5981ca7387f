using Chicane.Engine.Scenes;

namespace Chicane.Engine.UI;

/// <summary>Cuts the drawing and the clicks of its children to its upright rectangle.</summary>
public sealed class Mask : Component;

namespace Chicane.Engine.Scenes;

/// <summary>The callbacks that come round regularly.</summary>
[Flags]
internal enum Phase
{
    None = 0,
    Step = 1,
    Frame = 2,
    Animate = 4,
    Late = 8,
}

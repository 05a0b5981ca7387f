namespace Chicane.Engine.Graphics;

/// <summary>Low and Medium draw blob shadows; High has a shadow map and smoothed edges.</summary>
public enum RenderQuality
{
    Low,
    Medium,
    High,
}

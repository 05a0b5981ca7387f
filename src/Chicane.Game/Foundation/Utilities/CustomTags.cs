namespace Chicane.Game.Foundation.Utilities;

/// <summary>A second tag, by which a car's effects find their particle groups.</summary>
public sealed class CustomTags(string tag) : Component
{
    public string customTag { get; } = tag;
}

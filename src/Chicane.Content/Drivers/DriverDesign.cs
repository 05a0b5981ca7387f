namespace Chicane.Content.Drivers;

/// <summary>What sets one driver apart from the others.</summary>
internal sealed record DriverDesign(Color Skin, Color Hair, Color Jacket, Color Accent, Color Trousers)
{
    /// <summary>Hair, hat and whatever else is worn on the head, about the middle of the skull.</summary>
    public required Shape Headgear { get; init; }

    /// <summary>Worn on the body, about the hips.</summary>
    public Shape Outfit { get; init; } = Shape.Empty;

    public Color Eyes { get; init; } = Color.Hex("#5A3418");

    /// <summary>Degrees: positive is fierce, negative is gentle.</summary>
    public float Frown { get; init; }

    public bool Lashes { get; init; }

    public bool Grins { get; init; } = true;

    /// <summary>Bare arms in place of sleeves.</summary>
    public bool Sleeveless { get; init; }

    /// <summary>How stout the trunk is, against the usual 1.</summary>
    public float Girth { get; init; } = 1;
}

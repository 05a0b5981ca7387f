namespace Chicane.Content.Kit.Widgets;

/// <summary>The parts of a card.</summary>
public sealed class CardView : Component
{
    public required Button Button { get; init; }

    public required Image Picture { get; init; }

    public required Label Caption { get; init; }

    /// <summary>The picture's rectangle, under the lock: the place for stars, a number or a price.</summary>
    public required Node Window { get; init; }

    /// <summary>The shade with the padlock; inactive at first.</summary>
    public required Node Lock { get; init; }

    /// <summary>The bright frame with the tick; inactive at first.</summary>
    public required Node Selection { get; init; }
}

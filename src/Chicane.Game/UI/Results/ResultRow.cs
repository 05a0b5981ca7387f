using Chicane.Game.Foundation;
using Chicane.Game.Progression.Cars;

namespace Chicane.Game.UI.Results;

/// <summary>One place in the results, waiting for the racer who takes it.</summary>
public sealed class ResultRow : Component
{
    public required Label Name { get; init; }
    public required Image Portrait { get; init; }

    /// <summary>Marks the player's own row.</summary>
    public required Node Highlight { get; init; }

    public required Func<string, Sprite> PortraitOf { get; init; }

    public void Show(Node car, string name)
    {
        Name.Text = name;
        Name.Translates = car.Tag == Tags.Player;
        Name.Alpha = 1;
        Highlight.Active = car.Tag == Tags.Player;
        if (car.Get<CarPhysicalStuff_References>().ArcadeCharacter is { } driver)
        {
            Portrait.Sprite = PortraitOf(driver.Node.Name);
            Portrait.Node.Active = true;
        }
    }
}

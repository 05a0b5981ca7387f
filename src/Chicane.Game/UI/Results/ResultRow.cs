using System.Globalization;
using Chicane.Game.Foundation;
using Chicane.Game.UI.Hud;

namespace Chicane.Game.UI.Results;

/// <summary>
/// One place in the results. Until a racer takes it, it shows, dimmed, whoever holds that place among those still racing.
/// </summary>
public sealed class ResultRow : Component
{
    /// <summary>The alpha of a racer who still holds the place only for now.</summary>
    private const float LiveAlpha = 0.55f;

    private Node? _shown;

    public required Label Name { get; init; }
    public required Image Portrait { get; init; }

    /// <summary>"Racing..." while the place is not yet settled.</summary>
    public required Node Racing { get; init; }

    /// <summary>Seconds behind the winner, once the place is settled.</summary>
    public required Label Gap { get; init; }

    /// <summary>The medal of a podium place, shown only once a racer has finished in it.</summary>
    public Node? Medal { get; init; }

    /// <summary>The place's number, shown while its medal is not yet won.</summary>
    public Node? Numeral { get; init; }

    /// <summary>Marks the player's own row.</summary>
    public required Node Highlight { get; init; }

    public required Func<string, Sprite> PortraitOf { get; init; }

    /// <summary>A racer has crossed the line in this place, and it will not change again.</summary>
    public bool Settled { get; private set; }

    /// <summary>Settles the place; <paramref name="behind"/> is the time after the winner, when there is one to give.</summary>
    public void Show(Node car, string name, float? behind = null)
    {
        Settled = true;
        Present(car, name, 1);
        Racing.Active = false;
        Awarded(true);
        Gap.Text = behind is { } seconds ? string.Create(CultureInfo.InvariantCulture, $"+{seconds:0.0}s") : "";
    }

    /// <summary>Shows who holds the place for now. Nothing is redrawn while it stays the same racer.</summary>
    public void ShowLive(Node car, string name)
    {
        if (Settled || car == _shown)
        {
            return;
        }

        Present(car, name, LiveAlpha);
        Racing.Active = true;
        Awarded(false);
    }

    /// <summary>A medal beside "Racing..." would give away a place nobody has taken yet.</summary>
    private void Awarded(bool won)
    {
        if (Medal is null)
        {
            return;
        }

        Medal.Active = won;
        if (Numeral is not null)
        {
            Numeral.Active = !won;
        }
    }

    private void Present(Node car, string name, float alpha)
    {
        _shown = car;
        Name.Text = name;
        Name.Translates = car.Tag == Tags.Player;
        Name.Alpha = alpha;
        Highlight.Active = car.Tag == Tags.Player;
        if (GamePlayCharacterMapSpritesLoader.DriverOf(car) is { } driver)
        {
            Portrait.Sprite = PortraitOf(driver);
            Portrait.Alpha = alpha;
            Portrait.Node.Active = true;
        }
    }
}

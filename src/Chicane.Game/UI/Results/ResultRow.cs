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

    /// <summary>The winner's race time, or another's seconds behind it, once the place is settled.</summary>
    public required Label Gap { get; init; }

    /// <summary>Stands in for the time of a racer put out of an elimination race.</summary>
    public Node? Out { get; init; }

    /// <summary>The medal of a podium place, shown only once a racer has finished in it.</summary>
    public Node? Medal { get; init; }

    /// <summary>The place's number, shown while its medal is not yet won.</summary>
    public Node? Numeral { get; init; }

    /// <summary>Marks the player's own row.</summary>
    public required Node Highlight { get; init; }

    public required Func<string, Sprite> PortraitOf { get; init; }

    /// <summary>A racer has crossed the line in this place, and it will not change again.</summary>
    public bool Settled { get; private set; }

    /// <summary>Settles the place.</summary>
    /// <param name="time">What the time column shows: <see cref="RaceTime"/>, <see cref="TimeBehind"/> or nothing.</param>
    /// <param name="eliminated">The racer was put out, and the row says so in place of a time.</param>
    public void Show(Node car, string name, string time = "", bool eliminated = false)
    {
        Settled = true;
        Present(car, name, 1);
        Racing.Active = false;
        Awarded(true);
        Gap.Text = eliminated ? "" : time;
        Out?.Active = eliminated;
    }

    /// <summary>Minutes, seconds and tenths, as "1:24.6".</summary>
    public static string RaceTime(float seconds)
    {
        // Rounded once, to tenths: rounding the seconds alone would write 59.96 s as "0:60.0".
        long tenths = (long)MathF.Round(MathF.Max(0, seconds) * 10);
        return string.Create(CultureInfo.InvariantCulture, $"{tenths / 600}:{tenths % 600 / 10:00}.{tenths % 10}");
    }

    /// <summary>Seconds and tenths after the winner, as "+5.2s".</summary>
    public static string TimeBehind(float seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"+{MathF.Max(0, seconds):0.0}s");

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

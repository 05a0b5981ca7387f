/*
 * Pays ten visits to the daily reward on a wall clock that the scenario moves by hand. Play boots
 * once, then takes each row of Visits in turn: it sets the day, opens the panel, has Claim compare
 * the payout with the save on disk, and looks at the countdown a minute before the next reward.
 */
using Chicane.Game.Foundation.Session;
using Chicane.Game.UI.Framework;
using Chicane.Playtest.Playing;

namespace Chicane.Playtest.Scenarios.Menus;

/// <summary>The daily reward over more than a week, on a clock that the scenario sets.</summary>
public sealed class DailyScenario : Scenario
{
    private static readonly DateTimeOffset FirstDay = new(2026, 3, 2, 20, 0, 0, TimeSpan.FromHours(2));

    /// <summary>
    /// Coins and diamonds are what the visit adds in all, so the 110 and 4 of day 2 are already
    /// doubled. Day 9 is left out, after which day 10 pays as day 0 did.
    /// </summary>
    private static readonly (int Day, int Coins, int Diamonds, bool Doubled)[] Visits =
    [
        (0, 25, 0, false), (1, 40, 0, false), (2, 110, 4, true), (3, 70, 2, false), (4, 85, 3, false), (5, 100, 3, false),
        (6, 115, 5, false), (7, 25, 0, false), (8, 40, 0, false), (10, 25, 0, false),
    ];

    public override string Name => "daily";

    public override string Summary =>
        "Claims a week of daily rewards, one of them doubled, begins the next week and misses a day.";

    protected override void Play(Player player)
    {
        var now = FirstDay;
        player.PrepareVeteran();
        // The lambda captures the variable and not its value, so each later assignment to it moves
        // the game's clock without another boot.
        player.Boot(host => host with { WallClock = () => now });
        player.UntilHome();
        player.Dismiss("the greeting offers the reward", () => player.CanClick("Claim"));
        player.Inspect("greeting-daily");
        foreach (var (day, coins, diamonds, doubled) in Visits)
        {
            now = FirstDay.AddDays(day);
            player.GetToHomePanel();
            player.Click("Daily");
            player.Inspect($"day-{day}");
            Claim(player, coins, diamonds, doubled);
            player.Inspect($"day-{day}-paid");

            // One minute short of a day, so 00:01:00 is left. The clock stands still between
            // assignments, so the waits below do not shorten that.
            now += TimeSpan.FromDays(1) - TimeSpan.FromMinutes(1);
            player.Wait(3);
            player.Tap(Key.Digit1);
            player.Wait(0.3f);
            player.Expect(player.Sees("00:01:00") && !player.CanClick("Claim"), "the next reward takes a full day");
            player.Inspect("waiting");
        }

        player.Expect(ScreenDrag.isActive, "the menu can still be swiped");
    }

    private static void Claim(Player player, int coins, int diamonds, bool doubled)
    {
        var save = SessionManager.Progress;
        var expected = (save.PlayerTotalCoins + coins, save.PlayerTotalStars + diamonds);
        player.Click(doubled ? "Claim x2" : "Claim");
        if (doubled)
        {
            player.SitThroughAd();
        }

        player.Until(
            $"{coins} coins and {diamonds} diamonds are on disk",
            () => player.ReadSave() is { } stored && (stored.PlayerTotalCoins, stored.PlayerTotalStars) == expected,
            within: 2);
    }
}

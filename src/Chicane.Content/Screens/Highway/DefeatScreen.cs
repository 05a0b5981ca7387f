using Chicane.Content.Cars;
using Chicane.Content.Effects;
using Chicane.Content.Kit.Synthesis;
using Chicane.Content.Scenes.Home;
using Chicane.Game.Ads.Placements;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Highway.Hud;
using Chicane.Game.UI.Audio.SoundManagement;

namespace Chicane.Content.Screens.Highway;

/// <summary>What a run has earned, the offer to multiply it, and the ways on.</summary>
public sealed class DefeatScreen
{
    private const float TableX = 380;

    public DefeatScreen()
    {
        var table = Gui.Panel(
            "Run over",
            1000,
            Line(Icons.Road, "Collected", out var coins, out var diamonds).SlidesIn(200, 0, 0.1f),
            Line(Icons.Flag, "Bonus", out var bonusCoins, out var bonusDiamonds).SlidesIn(300, 0, 0.15f),
            Line(Icons.Trophy, "Total", out var totalCoins, out var totalDiamonds, height: 150).SlidesIn(400, 0, 0.2f));
        foreach (var figure in (Label[])[coins, diamonds, bonusCoins, bonusDiamonds, totalCoins, totalDiamonds])
        {
            figure.Capitals = false;
        }

        totalCoins.Color = Palette.Coin;
        totalDiamonds.Color = Palette.Diamond;

        Node[] marks = [.. Enumerable.Range(2, 3).Select(Multiplier)];
        var multiply = Gui.IconButton(Icons.VideoAd, () => AdInvoker.instance.ShowDoubleRewardAd(), Tone.Bonus, 130)
            .Named("Double")
            .Wide(200)
            .OnKey(Key.V)
            .With(marks);
        Buttons = Gui.Row(
            20,
            Gui.IconButton(Icons.Home, () => HighWayUI.Instance.GoToHomeFromGameOverMenu(), size: 130)
                .Named("Home")
                .OnKey(Key.Escape),
            multiply,
            Gui.PrimaryButton("Play again", () => HighWayUI.Instance.RestartScene(), Icons.Restart).Wide(560).OnKey(Key.Enter))
            .CenteredAt(Anchor.Center, TableX, -360).PopsIn().Inactive();
        Ads = new AdInvoker
        {
            Multiply_Sprites = marks,
            RewardedAds = multiply,
            RewardedAdsParticles = Fx.ScreenConfetti().WhenShown(() => HighWaySounds.Instance?.PlayConfettiSoundEffect()).Inactive(),
        };

        Root = Gui.Group(
            "Defeat",
            Gui.Backdrop(),
            Ads.RewardedAdsParticles,
            Hero(out var distance),
            table.CenteredAt(Anchor.Center, TableX, 90).PopsIn(),
            Buttons)
            .With(new SetHighWayDefeatScore
            {
                Distance = distance,
                GoldGameplay = coins,
                DiamondsGameplay = diamonds,
                GoldBonus = bonusCoins,
                DiamondsBonus = bonusDiamonds,
                TotalGold = totalCoins,
                TotalDiamonds = totalDiamonds,
            })
            .WhenShown(() => HighWaySounds.Instance?.PlayPlopInSoundEffect())
            .Inactive();
    }

    public Node Root { get; }
    public Node Buttons { get; }
    public AdInvoker Ads { get; }

    internal static Node Multiplier(int times)
    {
        // Within the button's width: the next button in the row is nearer than the badge is wide.
        var badge = Gui.Badge($"x{times}", Tone.Confirm).Sized(84).CenteredAt(Anchor.TopRight, -44, -6).Pulsing(0.1f);
        badge.GetInChildren<Label>().Translates = false;
        badge.Active = times == 2;
        return badge;
    }

    /// <summary>The car that made the run, above the corner that the large banner takes.</summary>
    internal static Node Hero(out Label distance)
    {
        var tag = SessionManager.IsLoaded ? SessionManager.Progress.PlayerSelectedCar : CarLooks.Tags[0];
        var hero = Gui.Group(
            "Hero",
            Gui.Rays(760).At(Anchor.Center, y: 40),
            Stage(),
            Gui.Icon(StageContent.PaintedPicture(tag)).Sized(680, 425).At(Anchor.Center, y: 40).Bobbing(),
            Gui.Glass(620, 100, Gui.Heading("", 60).Fill(30, 4).Out(out distance)).At(Anchor.Bottom));
        return hero.CenteredAt(Anchor.Center, -540, 170).Sized(700, 580).SlidesIn(-500, 0);
    }

    /// <summary>A round plinth seen from a little above, with the car's shadow on it, so that the car stands on something.</summary>
    private static Node Stage() => Gui.Group(
            "Stage",
            Gui.Surface(Skin.Circle, Palette.Ink).Sized(600, 150).At(Anchor.Center, y: -18),
            Gui.Surface(Skin.Circle, Palette.PanelRim).Sized(580, 120).At(Anchor.Center),
            Gui.Surface(Skin.Circle, Palette.PanelTop).Sized(556, 104).At(Anchor.Center, y: 2),
            Gui.Icon(Skin.Glow).Tinted(Palette.Ink.WithAlpha(0.8f)).Sized(520, 96).At(Anchor.Center, y: 4))
        .Sized(600, 150)
        .At(Anchor.Center, y: -100);

    /// <summary>
    /// The amounts read "54x" and then the coin: so many times the coin. Right-aligned, so that the icons stand in two
    /// columns and the multiplied totals, which have no "x", still end at their icon.
    /// </summary>
    private static Node Line(Sprite icon, string caption, out Label coins, out Label diamonds, float height = 112) => Gui.ListRow(
        icon,
        caption,
        Gui.Row(
            6,
            Gui.Number(size: height * 0.42f).Aligned(Anchor.Right).Wide(150).Out(out coins),
            Gui.Icon(Icons.Coin, 68),
            Gui.Gap(14),
            Gui.Number(size: height * 0.42f).Aligned(Anchor.Right).Wide(120).Out(out diamonds),
            Gui.Icon(Icons.Diamond, 68)),
        height);
}

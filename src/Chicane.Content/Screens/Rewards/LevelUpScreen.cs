using Chicane.Content.Effects;
using Chicane.Content.Scenes.Home;
using Chicane.Content.Screens.Home;
using Chicane.Game.Foundation.Preferences;
using Chicane.Game.Progression.Levels;

namespace Chicane.Content.Screens.Rewards;

/// <summary>The full screen that celebrates a new level, and then each of its rewards.</summary>
public static class LevelUpScreen
{
    public static void AddTo(HomeMenu menu)
    {
        var level = Gui.Group(
            "LevelUp",
            Gui.Rays(1100, Palette.Coin.WithAlpha(0.6f)).At(Anchor.Center, 120, 10),
            Fx.ScreenConfetti(),
            Gui.Announcement("Level up!").At(Anchor.Center, y: 350),
            LevelStar(Icons.StarEmpty, 240, out var before).At(Anchor.Center, -380, 10),
            Gui.Icon(Icons.ArrowRight, 110).At(Anchor.Center, -180, 0).Bobbing(12, 0, 0.8f),
            LevelStar(Icons.Star, 460, out var reached).At(Anchor.Center, 120, 20).PopsIn(0.2f)).Inactive();
        var item = Gui.Group(
            "Item",
            Gui.Ribbon("Level reward", 900).At(Anchor.Center, y: 370),
            Gui.Icon(null, 380).At(Anchor.Center, y: 50).Out(out Image picture).PopsIn(),
            Gui.Announcement("", 110).At(Anchor.Center, y: -220).Out(out Label caption)).Inactive();
        var effects = new PowerParticlesReferences
        {
            ParticleParent = Gui.Group("Effects").Inactive(),
            TheDictioanry = Defaults.DefaultPowerUpTag.ToDictionary(tag => tag, _ => Glory(Palette.Orange)),
            TheCurrencyDictionary = new Dictionary<string, Node>
            {
                [nameof(Item.Coin)] = Glory(Palette.Coin),
                [nameof(Item.Card)] = Glory(Palette.Card),
                [nameof(Item.Star)] = Glory(Palette.Diamond),
            },
        };
        effects.ParticleParent.With(effects.TheDictioanry.Values).With(effects.TheCurrencyDictionary.Values);
        var next = Gui.PrimaryButton("Continue").OnKey(Key.Enter, Key.Escape).At(Anchor.Center, y: -410);
        var screen = Gui.Screen("LevelUpScreen", MenuOrder.LevelUp, Stage(), effects.ParticleParent, level, item, next)
            .Inactive();
        var rules = new LevelUP_UI
        {
            LevelPanelParent = screen,
            LevelUPPanel = level,
            LeveledUp_Text = reached,
            CurrentLevel_Text = before,
            ItemUnlockedPanel = item,
            ItemUnlockedImage = picture,
            ItemUnlockedText = caption,
            CoinSprite = Icons.CoinPile,
            CardSprite = Icons.Card,
            StarSprite = Icons.DiamondPile,
            powerParticlesReferences = effects,
            HomeCamera = menu.Ring.Cameras.HomeCamera.TheCamera.Get<Camera>(),
        };
        next.OnClick(rules.ShowGUIUnlockToUser);
        menu.Root.With(new Node("Levels").With(rules, effects).With(screen));
        menu.Tasks.CheckForLevelUP.Add(rules.GrantSilentRewards);
    }

    /// <summary>
    /// The home camera is off while this shows, so the lit stage stands behind it as a picture, with the driver cheering.
    /// A veil keeps the cards and their numbers ahead of the busy set.
    /// </summary>
    private static Node Stage()
    {
        var picture = new Image { Fit = ImageFit.Cover, BlocksClicks = false };
        return new Node("Stage").With(picture)
            .Fill()
            .With(Gui.Surface(null, Palette.Ink.WithAlpha(0.35f)).Fill())
            .WhenShown(() => picture.Sprite = StageContent.CheeringStage());
    }

    private static Node LevelStar(Sprite star, float size, out Label number) =>
        Gui.Icon(star, size)
            .With(Gui.Number("", size * 0.36f).Fill(size * 0.24f, size * 0.3f, size * 0.24f, size * 0.22f).Out(out number));

    private static Node Glory(Color color) => Gui.Group(
            "Glory", Gui.Rays(1000, color.WithAlpha(0.7f)), Gui.Icon(Skin.Glow, 760).Tinted(color), Fx.ScreenSparkle(color))
        .Sized(1000)
        .At(Anchor.Center, y: 50)
        .Inactive();
}

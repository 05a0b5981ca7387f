using Chicane.Content.Cars;
using Chicane.Content.Drivers;
using Chicane.Content.Scenes.Home;
using Chicane.Content.Screens.Home;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Progression.Achievements;
using Chicane.Game.Progression.Cars;
using Chicane.Game.Progression.Characters;
using Chicane.Game.Progression.Levels;

namespace Chicane.Content.Screens.Rewards;

/// <summary>The leaderboard panel: who the player is, and how far along each achievement the player has come.</summary>
public static class AwardsScreen
{
    /// <summary>Kilometres of highway, over all runs, that make the road trip.</summary>
    private const int RoadTripKilometres = 100;

    private static readonly (Sprite Icon, string Title, string Description, Func<AchievementProgress> Measure)[] Goals =
    [
        (Icons.MedalGold, "Champion", "Win on every track.", AchievementProgress.TracksWon),
        (Icons.Road, "Road trip", "Go far on the highway.",
            () => AchievementProgress.KilometresDriven(SessionManager.Progress, RoadTripKilometres)),
        (Icons.Garage, "Collector", "Own every car.", () => AchievementProgress.CarsOwned(SessionManager.Progress)),
    ];

    public static void AddTo(HomeMenu menu)
    {
        var list = Gui.Column(14, Goals.Select(Achievement));
        var panel = Gui.Panel("Achievements", 1120, list)
            .With(new AchivementUI { AchivementContent = list }, new GrantAchivementReward());
        menu.Ring.LeaderBoard.Screen.With(Gui.Row(30, Profile(), panel).At(Anchor.Center, y: -8).SlidesIn(0, -80));
    }

    /// <summary>The player's level, and the experience towards the next.</summary>
    public static Node LevelBar() => Gui.Group(
            "Level",
            Gui.Bar(out var fill, Palette.Confirm, 0).Fill(80, 22, 0, 22),
            Gui.Number("", 32).Fill(110, 24, 20, 26).Out(out Label experience),
            Gui.Icon(Icons.Star, 120).At(Anchor.Left, -10, 4).With(Gui.Number("", 44).Fill(26, 34, 26, 24).Out(out Label level)))
        .With(new XPBarUI { XPFillImage = fill, XPText = experience, PlayerLevelText = level })
        .Sized(460, 100);

    private static Node Profile()
    {
        var portrait = Gui.Icon(null).Fill(8).Out(out Image driver);
        var card = Gui.Surface(Skin.Rounded, Palette.Secondary).Sized(170).At(Anchor.TopLeft, 16, -16)
            .With(portrait, Gui.SelectionFrame());
        var car = Gui.Icon(null).Sized(400, 250).At(Anchor.BottomRight, -4, 4).Out(out Image carImage);
        var pictures = Gui.Well(548, 336, Gui.Rays(310).At(Anchor.Center, 70), card, car).With(
            new CarsSpriteSelected
            {
                AvatarCarImage = carImage,
                PictureOf = StageContent.PaintedPicture,
            },
            new CharacterSpriteSelected
            {
                AvatarCharacterImage = driver,
                _CharactersDictionary = DriverLooks.PlayerTags.ToDictionary(
                    tag => tag,
                    tag => Sprite.From(DriverLooks.Portrait(tag))),
            });
        return Gui.Panel("Player", 660, pictures, LevelBar().Wide(540));
    }

    private static Node Achievement((Sprite Icon, string Title, string Description, Func<AchievementProgress> Measure) goal)
    {
        var claim = Gui.ConfirmButton("Claim").Sized(240, 96).At(Anchor.Right, -20);
        var bar = Gui.Bar(out var fill, Palette.Confirm, 0, 232, 42).At(Anchor.BottomRight, -22, 12)
            .With(Gui.Number("", 30).Fill(0, 4, 0, 6).Out(out Label amount));
        amount.Translates = false;
        var row = new AchivementPlayData
        {
            Title = Gui.Heading("", 44).Aligned(Anchor.Left).Fill(140, 14, 280, 68).Get<Label>(),
            Description = Gui.Body("", 38).Aligned(Anchor.Left).Fill(140, 70, 280, 14).Get<Label>(),
            StarsOff = Gui.Stars(out var partStars).At(Anchor.TopRight, -30, -4),
            StarsOn = Gui.Stars(out _, earned: 3).At(Anchor.TopRight, -30, -4),
            StarsShine = Gui.Rays(160).At(Anchor.Left, -8),
            claimButton = claim.Get<Button>(),
        };
        claim.OnClick(row.SendRewardRequestNow);
        row.SetInfo(goal.Title, goal.Description, Completed: false, "", goal.Title);
        row.TurnOffAvailableFeatures();
        return Gui.Surface(Skin.Strip).Named(goal.Title).Sized(1008, 140).With(row)
            .With(
                row.StarsShine,
                Gui.Icon(goal.Icon).At(Anchor.Left, 24),
                row.Title.Node,
                row.Description.Node,
                row.StarsOff,
                row.StarsOn,
                bar,
                claim)
            .With(new AchievementMeter { Row = row, Measure = goal.Measure, Bar = fill, Amount = amount, PartStars = partStars });
    }
}

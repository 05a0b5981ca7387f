using Chicane.Content.Effects;
using Chicane.Content.Scenes.Race;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Race.Finish;
using Chicane.Game.Race.Start;
using Chicane.Game.Race.Tracks;
using Chicane.Game.UI.Audio;

namespace Chicane.Content.Screens.Race;

/// <summary>What a race announces in the middle of the screen.</summary>
internal static class RaceNotices
{
    /// <summary>The player's car is let go half a second after the lights, so the count is set back by about as much.</summary>
    public const float FirstLight = 1.25f;

    public const int Lights = 3;

    private const float BarHeight = 150;

    /// <summary>
    /// Canvas units from the top to the count's words at the least: each is set lower where the gantry's lamps are seen
    /// lower (<see cref="UnderStartLights"/>). Written into them, two lamps over the O of GO read as an umlaut.
    /// </summary>
    private const float WordsTop = 210;

    /// <summary>
    /// As the words are set lower than the lamps, smaller than they might be: larger, the player's helmet stands just under
    /// them and seems to cut them.
    /// </summary>
    private const float GoHeight = 240;

    /// <summary>
    /// As high as the GO, down to just over the helmet: smaller, the road's centre line ran up from the helmet to the
    /// figure and read as the stick of a lollipop.
    /// </summary>
    private const float FigureHeight = GoHeight;

    /// <summary>Of the font's size, y up: under the figure, over the last of the centre line, it lifts it off the road.</summary>
    private static readonly Vector2 FigureShadow = new(0.03f, -0.07f);

    private const float ReadyTop = 250;

    private const float ReadyHeight = 110;

    public static string NameOf(TrackType track) => track == TrackType.SeaPort ? "Sea port" : track.ToString();

    /// <summary>The cut-scene's bars, with the race's name and the skip button.</summary>
    public static Node TitleCard()
    {
        int level = Math.Max(1, ArcadeLevels.Chosen.Current);
        var title = Gui.Row(
            30,
            Gui.Heading(NameOf(TrackSpawner.TheTrackTypeToSpawn.TheType), 84).Tinted(Palette.Primary),
            Gui.Heading("", 56).Out(out Label number),
            ArcadeLevels.IsElimination(level) ? Gui.Badge("Elimination") : null);
        number.SetFormat("Level {0}", level);
        return Gui.Group(
            "TitleCard",
            Bar(Anchor.Top).With(title.At(Anchor.Left, 60).SlidesIn(-900, 0, 0.3f)),
            Bar(Anchor.Bottom).With(
                Gui.Button("Skip", icon: Icons.Skip).Sized(340, 104).At(Anchor.Right, -Gui.Margin, 6).OnKey(Key.Enter)));

        static Node Bar(Vector2 edge) => Gui.Surface(null, Palette.Ink.WithAlpha(0.9f)).At(edge).FillWidth().High(BarHeight);
    }

    /// <summary>
    /// The count under the gantry's lamps (see <see cref="StartLights"/>), which are the race's only lights: a second set
    /// on the screen stood over the gantry's banner and lit with them.
    /// </summary>
    public static Node Countdown()
    {
        // The racers' names keep off the words: on the grid they stand just where the words are written.
        var ready = Gui.Announcement("Get ready!", ReadyHeight).At(Anchor.Top, y: -ReadyTop)
            .With(new NameTagKeepOut(), new UnderStartLights(ReadyTop, ReadyHeight));
        var clip = new Clip("Count", StartRace.CountdownSeconds).Show(ready, (0, true), (FirstLight, false));
        var countdown = Gui.Group("TrafficLights", ready);
        for (int i = 0; i < Lights; i++)
        {
            var figure = Gui.Announcement($"{Lights - i}", FigureHeight).At(Anchor.Top, y: -WordsTop)
                .With(new NameTagKeepOut(), new UnderStartLights(WordsTop, FigureHeight)).Out(out Label numeral).Inactive();
            numeral.Shadow = FigureShadow;
            numeral.ShadowColor = Palette.Ink.WithAlpha(0.7f);
            countdown.With(figure);
            float time = FirstLight + i;
            clip.Show(figure, (0, false), (time, true), (time + 1, false))
                .Event(time, () => PlayTheAudioBeach.Instance.PlayRaceStartBleepSound());
        }

        return countdown.With(new Animator(clip)).Inactive();
    }

    public static Node Go()
    {
        var go = Gui.Announcement("Go!", GoHeight, Tone.Confirm).At(Anchor.Top, y: -WordsTop)
            .With(new UnderStartLights(WordsTop, GoHeight)).Inactive();
        var clip = new Clip("Go", 1.1f)
            .Event(0, () => PlayTheAudioBeach.Instance.PlayRaceStartBloopSound())
            .Event(1.1f, () => go.Active = false);
        // The names keep off it, as they are hidden through the countdown: one under the word is cut by its letters.
        return go.With(new Animator(clip), new NameTagKeepOut());
    }

    /// <summary>On a red plate like the highway's warnings: bare red words are lost on the red kerbs and boards.</summary>
    public static Node WrongWay()
    {
        var words = Gui.Row(20, Gui.Icon(Icons.WrongWay, 116), Gui.Heading("Wrong way!", 96)).At(Anchor.Center, y: 8);
        var plate = Gui.Surface(Skin.Plate(Tone.Danger)).Sized(820, 176).With(words).At(Anchor.Top, y: -250);
        return Gui.Group("WrongWay", plate.Pulsing(0.07f, 0.5f)).Inactive();
    }

    /// <summary>
    /// The banner over the finish close-up. Only a place that leads on celebrates: after a lost race the paper stays in and
    /// the words are cool, as the results that follow are.
    /// </summary>
    public static Node Finish()
    {
        Node[] confetti =
        [
            Fx.ScreenConfetti().At(Anchor.BottomLeft, 260, 200),
            Fx.ScreenConfetti().At(Anchor.BottomRight, -260, 200),
        ];
        var words = Gui.Announcement("Finish!", 190).Wide(900).Out(out Label label);
        var banner = Gui.Row(40, Flag().Scaled(-1, 1, 1), words, Flag()).At(Anchor.Top, y: -70).PopsIn();
        return Gui.Screen("Finish", 30, confetti).With(banner).WhenShown(() =>
        {
            bool won = FinishLine.PlayerIsOnPodium;
            foreach (var paper in confetti)
            {
                paper.Active = won;
            }

            Gui.Announces(label, won ? null : LostTone);
        }).Inactive();
    }

    /// <summary>The words of a lost race's finish and place: blue, not the gold of a win nor the red of a warning.</summary>
    public static Tone LostTone => Tone.Secondary;

    private static Node Flag() => Gui.Group("Flag", Gui.Icon(Icons.Flag, 220).Rocking(12, 0.5f)).Sized(220);
}

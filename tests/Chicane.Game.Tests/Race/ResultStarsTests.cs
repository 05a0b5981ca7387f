/*
 * Puts the results screen into a chosen finishing place without driving a race, then listens to
 * it. The place is written into the player's race info, the star controller is switched on, and
 * the scene's audio sources are polled for two seconds. What is gathered, each clip at its first
 * hearing with the stars lit then, is compared with the expected sequence.
 */
using Chicane.Content.Sounds;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Tracks;
using Chicane.Game.Tests.Support;
using Chicane.Game.UI.Audio;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.Race;

public sealed class ResultStarsTests
{
    [Theory]
    [InlineData(RacePosition.First, 3)]
    [InlineData(RacePosition.Second, 2)]
    [InlineData(RacePosition.Fourth, 0)]
    public void EachStarChimesAsItLightsAndAPodiumEndsInAFanfareOverTheFadedEffects(RacePosition place, int stars) => Fresh.Game(player =>
    {
        player.PrepareRace(TrackType.Beach);
        player.Boot(host => host with { Offline = true });
        player.UntilHome();
        player.EnterRace(TrackType.Beach);
        var ranking = RankManager.instance;
        var results = ranking.Level_CompleteRef;
        results.Node.Active = true;
        player.Frames(2);
        var car = ranking.sortedPlayer.First(racer => racer.CarObject.Tag == "Player").CarObject;
        var result = ranking.AllRacersInfoDictionary[car];
        (result.Position, result.HasCompletedRace) = (place, true);
        results.SetPlayerRanksUI(car, result);
        results.StarsController.Node.Active = true;

        // The fanfare stands last because the expected star notes are the first entries of this
        // list, up to three.
        SoundClip[] notes = [Sfx.Star1, Sfx.Star2, Sfx.Star3, Sfx.LevelUp];
        var heard = new List<(SoundClip Note, int Lit)>();
        for (var frame = 0; frame < 2 * Player.FramesPerSecond; frame++)
        {
            player.Frames();
            var lit = results.StarsController.Stars.Count(star => star.Active);
            foreach (var source in Scene.FindAll<AudioSource>())
            {
                // A clip enters once, at the first frame that finds it playing, so one that lasts
                // many frames or sounds on two sources adds no second entry.
                if (source is { IsPlaying: true, Clip: { } clip } && notes.Contains(clip) && !heard.Exists(each => each.Note == clip))
                {
                    heard.Add((clip, lit));
                }
            }
        }

        Assert.Equal(stars, results.StarsController.Stars.Count(star => star.Active));
        // The results have silenced the effects by now; the stars are interface sounds and stay heard.
        Assert.Equal((0f, 1f), (SoundBoard.GlobalSoundsVolume, SoundBoard.GlobalUISoundsVolume));
        (SoundClip, int)[] fanfare = stars > 0 ? [(Sfx.LevelUp, stars)] : [];
        // Second place expects (Star1, 1), (Star2, 2), (LevelUp, 2), in that order. Fourth expects
        // an empty list, so hearing any of the four clips fails.
        Assert.Equal(notes.Take(stars).Select((note, i) => (note, i + 1)).Concat(fanfare), heard);
    });
}

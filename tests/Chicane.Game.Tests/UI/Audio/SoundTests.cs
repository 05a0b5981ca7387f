/*
 * Checks volumes, scene sounds and effects by asking which sources are playing or by mixing
 * samples and measuring them. Most tests go through Open, which makes sure a scene loader exists
 * and then swaps in a scene holding the sounds. Playing lists the clips in progress and Peak
 * measures how loud the mix is. Two classes are called SoundManager: the alias HighwaySoundManager
 * stands for the one used in the highway and crush scenes, and the plain name for the one that
 * stores volumes.
 */
using Chicane.Content.Kit.Widgets;
using Chicane.Content.Sounds;
using Chicane.Content.Startup;
using Chicane.Game.Foundation.Loading;
using Chicane.Game.Tests.Support;
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Audio.SoundManagement;
using Chicane.Game.UI.Audio.Triggers;
using Chicane.Playtest.Playing;
using HighwaySoundManager = Chicane.Game.UI.Audio.SoundManagement.SoundManager;
using SoundManager = Chicane.Game.UI.Audio.SoundManager;

namespace Chicane.Game.Tests.UI.Audio;

public sealed class SoundTests
{
    [Fact]
    public void EitherMusicSliderSetsTheVolumeAndMovesTheOther() => Fresh.World(_ =>
    {
        var panel = SpawnSliders();

        // One slider is moved, and the live volume, the stored volume and the twin slider must all
        // follow. The second half repeats this from the other side.
        panel.MusicSlider.Value = 0.25f;
        Assert.Equal(
            [0.25f, 0.25f, 0.25f], [SoundBoard.GlobalMusicVolume, SoundManager.StoredMusicVolume, panel.SettingsMusicSlider.Value]);
        panel.SettingsMusicSlider.Value = 0.75f;
        Assert.Equal(
            [0.75f, 0.75f, 0.75f], [SoundBoard.GlobalMusicVolume, SoundManager.StoredMusicVolume, panel.MusicSlider.Value]);
    });

    [Fact]
    public void AChosenVolumeSurvivesARestartAndAPassingSilenceDoesNot() => Fresh.Game(
        player =>
        {
            player.StartEmpty();
            var panel = SpawnSliders();
            panel.UISlider.Value = 0;
            // The zero for interface sounds came from a slider and must be kept. The zero for the
            // other sounds is set directly while the panel is off, so enabling the panel again
            // must not store it. Hence 0 and 1 in the next session.
            panel.Enabled = false;
            SoundBoard.GlobalSoundsVolume = 0;
            panel.Enabled = true;
        },
        player =>
        {
            player.StartEmpty();
            SoundManager.SetInitialVolume();
            Assert.Equal((0f, 1f), (SoundBoard.GlobalUISoundsVolume, SoundBoard.GlobalSoundsVolume));
        });

    [Fact]
    public void SoundsEndWithTheirSceneButItsPlayerStillWorksFromTheNext() => Fresh.World(player =>
    {
        Open(player, SceneSounds.Home());
        Assert.Equal([Music.Home, Sfx.Water, Sfx.Morning], Playing());
        // This handle belongs to the home scene and outlives it, so that the race scene can be
        // asked to stop a sound that is gone.
        var stale = PlayTheAudioHome.Instance.PlayCountingSound();

        Open(player, SceneSounds.Race());
        var counting = PlayTheAudioHome.Instance.PlayCountingSound();
        var shield = PlayTheAudioBeach.Instance.PlayShieldSound(new Node().Spawn());
        // Neither stop may silence anything: the first handle is from the closed scene, and the
        // second sound was started by the other player. Three seconds later both new sounds must
        // still be playing.
        PlayTheAudioBeach.Instance.StopThisAudio(stale);
        PlayTheAudioBeach.Instance.StopThisSound(counting);
        player.Wait(3);
        Assert.Equal([Music.Race, Sfx.TrackWind, Sfx.CountCoins, Sfx.ShieldLoop], Playing());

        PlayTheAudioHome.Instance.StopThisAudio(counting);
        PlayTheAudioBeach.Instance.StopThisSound(shield);
        Assert.Equal([Music.Race, Sfx.TrackWind], Playing());
    });

    [Fact]
    public void AButtonIsHeardOnAPauseMenu() => Fresh.World(player =>
    {
        var button = new Node("Resume").With(new Image(), new Button(), new ButtonClickSound());
        Open(player, SceneSounds.Race().With(new Node().With(new Canvas()).With(button)));
        Mixer.Paused = true;
        Assert.Equal(0, Peak(player));

        // The mixer is still paused here, so what is heard must be exempt from the pause.
        button.Get<Button>().Clicked.Invoke();
        Assert.InRange(Peak(player), 0.1f, 1);
    });

    [Fact]
    public void AFlockCallsAsTheCameraComesUnderItAndAgainOnlyAfterTheCameraHasBeenFarAway() => Fresh.World(player =>
    {
        var eye = new Node("Eye").At(0, 3, -200).With(new Camera());
        Open(player, SceneSounds.Race().With(eye, new Node("Flock").At(0, 24, 0).With(new FlockCall())));

        // Each place in turn, from which the camera comes to the next: near is within 45 m, far beyond 120.
        (float Z, bool Calls)[] visits = [(-200, false), (-20, true), (30, false), (-90, false), (-30, false), (-300, false), (0, true)];
        // A call needs a near visit after a far one. At -90 the camera is out of the near range
        // but not beyond the far one, so -30 stays silent; -300 readies the flock again and 0 sets
        // it off.
        foreach (var (z, calls) in visits)
        {
            eye.Position = new Vector3(0, 3, z);
            player.Wait(0.2f);
            Assert.True(calls == Playing().Contains(Sfx.Birds), $"at {z}");
            // Gives the call time to end. Otherwise it would still be playing at the next place
            // and pass for a new one.
            player.Wait(1.5f);
        }
    });

    [Fact]
    public void AHighwayRunIsSilentUntilShownAndAfterItEndsButTheNextIsNot() => Fresh.World(player =>
    {
        SoundManager.SetEffectsVolume(0.5f);
        foreach (var scene in new[] { SceneSounds.Highway, SceneSounds.Crush })
        {
            Open(player, scene());
            var manager = HighwaySoundManager.Instance;
            // The effect is started before the scene is shown, so the silence below is not just
            // for want of a sound.
            HighWayPlayerCarSounds.Instance.PlayMagnetActiveClip();
            Assert.Equal(0, Peak(player));

            SceneLoader.Instance.ResourceHasBeenLoaded();
            player.Wait(0.5f);
            Assert.True(manager.MainSource is { IsPlaying: true, Volume: 1 });
            // With the music at zero, what Peak measures next is the magnet effect. The preference
            // is left alone, so the next scene's music starts at full volume again.
            manager.ChangeMusicVolume(0, SetPref: false);
            Assert.Equal(0.5f, HighWayPlayerCarSounds.Instance.MagnetActiveSource?.Volume);
            // This reading is dropped: mixing moves the sound on, so the next one measures a
            // stretch that begins well after the change of volume.
            Peak(player);
            Assert.InRange(Peak(player), 0.02f, 1);

            manager.SetEffectsVolume(0, SetPref: false, setMixerToo: true);
            Peak(player);
            Assert.Equal(0, Peak(player));
        }
    });

    [Fact]
    public void ComplimentsTakeTurnsAndComeRound() => Fresh.World(player =>
    {
        Open(player, SceneSounds.Crush());
        // There are four compliments in the round, so the fifth request must bring back the first.
        foreach (var caption in new[] { "Great!", "Wow!", "Awesome!", "Excellent!", "Great!" })
        {
            PlayVoiceOVers.instance.PlayVoiceOvers();
            player.Wait(0.4f);
            Assert.True(player.Sees(caption) && PlayVoiceOVers.instance.AudioSource.IsPlaying, caption);
            player.Wait(0.8f);
            Assert.False(player.Sees(caption));
        }
    });

    private static void Open(Player player, Node sounds)
    {
        // A test may open several scenes. The databases and the loader are built only when no
        // living loader is found.
        if (!SceneLoader.Instance.IsAlive)
        {
            Databases.Build().Spawn();
            var loader = new SceneLoader
            {
                EndlessSceneSprite = Icons.Road,
                ArcadeSceneSprite = Icons.Road,
                CrushSceneSprite = Icons.Road,
                DownloadingFailedPanel = new Node(),
                LoadingImageToFade = new Node().With(new Image()),
                SceneLoadingImage = new Node().With(new Image()),
                LoadingText = new Node().With(new Label()),
            };
            new Node().With(loader).Spawn();
        }

        Scene.Open(new Scene("Test").With(sounds));
        // Runs the new scene for a frame before the caller looks at it or plays anything.
        player.Frames();
    }

    private static SoundClip?[] Playing() =>
        [.. Scene.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip)];

    /// <summary>The loudest sample that a device would get in the next tenth of a second.</summary>
    private static float Peak(Player player)
    {
        Mixer.HasOutput = true;
        Array.ForEach(Playing(), clip => clip?.GetSamples());
        player.Frames();
        // The buffer holds two channels: at 48,000 samples a second it has 9,600 values, or 4,800
        // pairs, which last a tenth of a second.
        var buffer = new float[Mixer.SampleRate / 5];
        Mixer.Mix(buffer);
        return buffer.Max(MathF.Abs);
    }

    private static HandlesoundChanges SpawnSliders()
    {
        // Each slider gets a spawned node of its own, and all six are set before the panel is
        // added to its node.
        static Slider NewSlider() => new Node().Spawn().Add(new Slider());
        return new Node().Spawn().Add(new HandlesoundChanges
        {
            MusicSlider = NewSlider(),
            SettingsMusicSlider = NewSlider(),
            EffectsSlider = NewSlider(),
            SettingsEffectsSlider = NewSlider(),
            UISlider = NewSlider(),
            SettingsUISlider = NewSlider(),
        });
    }
}

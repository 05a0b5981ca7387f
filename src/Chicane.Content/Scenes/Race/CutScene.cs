using Chicane.Content.Tracks;
using Chicane.Game.Foundation;
using Chicane.Game.Race.Start;

namespace Chicane.Content.Scenes.Race;

/// <summary>Three shots of the grid. The last ends beside the player's car, from where the camera glides in behind it.</summary>
internal static class CutScene
{
    private const float ShotSeconds = 1.9f;

    private static readonly Func<float, Viewpoint>[] Shots = [Establishing, DownTheGrid, RoundThePlayer];

    public static Node Build()
    {
        var lens = new Camera { Order = 3 };
        var camera = new Node("CutSceneCamera", tag: Tags.MainCamera).With(lens);
        var clip = new Clip("Start", Shots.Length * ShotSeconds).Drive(Film);
        var director = new StartClip { TheLastCamear = camera, TheAnimator = new Animator(clip) { Enabled = false } };
        clip.Event(clip.Seconds, director.PlayLastCamAnimation);
        Film(0);
        return TrackLayout.Start.Place(new Node("StartCameras")).With(director.TheAnimator, director).With(camera);

        void Film(float time)
        {
            int shot = Math.Min((int)(time / ShotSeconds), Shots.Length - 1);
            var (position, target, fieldOfView) = Shots[shot](time / ShotSeconds - shot);
            camera.At(position).Turned(Quaternion.LookRotation(target - position));
            lens.FieldOfView = fieldOfView;
        }
    }

    // High enough to look down the grid between the cars: from 5 to 11 m up, the pole car stood behind the name of the car
    // behind it, and the shot showed four.
    private static Viewpoint Establishing(float t) =>
        new(Vector3.Lerp(new(-7, 17, -74), new(-5, 12, -62), t), new Vector3(0, 2, -12), 48);

    // Low, tilted up a little and well into the grid: from behind the line, level, half the frame was bare road.
    private static Viewpoint DownTheGrid(float t) =>
        new(Vector3.Lerp(new(0.5f, 1.2f, -6), new(0, 1.1f, -22), t), new Vector3(0, 2.1f, -40), 50);

    private static Viewpoint RoundThePlayer(float t)
    {
        var offset = Quaternion.Euler(0, -15 - 100 * Num.SmoothStep(0, 1, t), 0) * new Vector3(0, 1.2f + 0.6f * t, 7);
        return new(StartGrid.Player + offset, StartGrid.Player + Vector3.Up * 0.7f, 42);
    }
}

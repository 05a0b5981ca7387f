namespace Chicane.Content.Scenes.Race;

/// <summary>
/// A see-through ball round a car, drawn as a film that faces the camera, whose rim the racers' names keep off while it
/// shows: a name seen through the film reads, but one that the rim's bright line crosses looks cut.
/// </summary>
/// <param name="film">The ball shows while this plays.</param>
/// <param name="radius">Metres, as drawn.</param>
internal sealed class NameTagKeepOutBall(ParticleEmitter film, float radius) : Component
{
    /// <summary>In heights of the window, to each side of the rim: the film's rim is a band, not a line.</summary>
    private const float Margin = 0.02f;

    private static readonly List<NameTagKeepOutBall> Balls = [];

    /// <summary>Whether the rim of a ball that shows passes over this area of the screen, in pixels.</summary>
    public static bool Covers(Area screenArea)
    {
        if (Balls.Count == 0 || Camera.Main is not { } camera)
        {
            return false;
        }

        foreach (var ball in Balls)
        {
            if (!ball.Film.IsPlaying)
            {
                continue;
            }

            var point = camera.WorldToScreen(ball.Node.DrawPosition);
            if (point.Z < camera.Near)
            {
                continue;
            }

            var pixelsPerMetre = Display.Size.Y / (2 * point.Z * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2));
            var center = new Vector2(point.X, point.Y);
            if (screenArea.MeetsOutline(center, ball.Radius * pixelsPerMetre * MathF.Abs(ball.Node.WorldScale.Y), Margin * Display.Size.Y))
            {
                return true;
            }
        }

        return false;
    }

    private ParticleEmitter Film => film;

    private float Radius => radius;

    protected override void OnEnable() => Balls.Add(this);

    protected override void OnDisable() => Balls.Remove(this);
}

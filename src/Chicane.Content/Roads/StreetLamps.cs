namespace Chicane.Content.Roads;

/// <summary>
/// The lamps down both sides of a piece. Their light is painted into the vertices, so it costs nothing to draw.
/// </summary>
internal static class StreetLamps
{
    /// <summary>Metres from each pair of lamps to the next; the first stands half as far from a piece's start.</summary>
    public const float Spacing = 40;
    private const float PostX = 15.6f;
    private const float PoolX = 9.5f;
    private const float PoolRadius = 12.5f;

    private static readonly Vector3 Head = new(12.8f, 9.6f, 0);
    private static readonly Color Light = Color.Hex(0xFFD58A);

    /// <summary>Brighter than white and short of blue, because it multiplies dark, bluish asphalt.</summary>
    private static readonly Color Pool = new(2.05f, 1.5f, 0.72f);

    /// <summary>
    /// One of a piece's first two lamps, across the road from each other, on the right (1) or the left (-1). Each is a
    /// model of its own, which is copied down the piece, so that it sinks away as the camera passes (see
    /// <see cref="LampSink"/>): in the verge it would stand whole beside the lens of a camera over an outer lane, between
    /// the car and a button. One at the picture's edge sinks while the other, nearer its middle, still stands.
    /// </summary>
    public static Shape Lamp(Color color, bool night, int side)
    {
        var lamp = Shape.Merge(
            Shapes.Cone(0.42f, 1.6f, 6, 0.26f).At(PostX, -0.1f, 0).Colored(color.Darker(0.25f)),
            Shapes.Tube([new(PostX, 1, 0), new(PostX, 8.4f, 0), new(PostX - 0.7f, 9.5f, 0), Head], 0.16f, 4).Colored(color),
            Shapes.Box(1.9f, 0.3f, 0.8f, 0.1f).At(Head).Colored(color));
        if (night)
        {
            lamp = ShineOn(lamp) + Shapes.Box(1.6f, 0.34f, 0.9f).At(Head + Vector3.Down * 0.2f).Glowing(Color.Hex(0xFFF6D0));
        }

        return (side < 0 ? lamp.Turned(y: 180) : lamp).At(0, 0, Spacing / 2);
    }

    public static LampSink Sink(int side) => new(side * PostX, Spacing / 2, Head.Y / 2);

    public static Shape Glow() =>
        OnBothSides(Halos.Upright(2.8f, Light.WithAlpha(0.75f)).At(Head + new Vector3(0, -0.3f, -0.6f)));

    public static Shape ShineOn(Shape shape) => shape.Floodlit(Pool, point =>
    {
        var offset = new Vector2(Math.Abs(point.X) - PoolX, Num.Repeat(point.Z, Spacing) - Spacing / 2);
        var share = Num.Clamp01(1 - offset.Length() / PoolRadius);
        return 0.95f * share * share * (3 - 2 * share);
    });

    private static Shape OnBothSides(Shape shape) => Roadway.Along(shape.Mirrored(), Spacing);
}

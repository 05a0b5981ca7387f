using Chicane.Content.Props.Race;
using Chicane.Content.Screens.Race;
using Chicane.Game.Race.Start;

namespace Chicane.Content.Scenes.Race;

/// <summary>
/// The gantry's lamps: red one by one with the count on the screen, green as the race starts, and then gone, box and all:
/// left there, on every later pass they hang under the HUD's plates at the top of the picture, like a part of them.
/// </summary>
internal sealed class StartLights(Model[] lamps, Model housing) : Component
{
    private static readonly Mesh Box = Trackside.LampHousing().ToMesh();

    /// <summary>As long as the start's word stays on the screen, and the field is past the gantry.</summary>
    private const float GreenSeconds = 3;

    private static readonly Color Unlit = Color.Hex(0x3A3F5E);
    private static readonly Color Red = Color.Hex(0xFF2A3A);
    private static readonly Color Green = Color.Hex(0x3CFF6A);
    private static readonly Mesh Lens = Shapes.Panel(Outline.Circle(0.9f, 14)).At(0, 0, -0.55f).Around(2).Glowing(Color.White).ToMesh();

    private static StartLights? _shown;

    private Model Housing => housing;

    /// <summary>
    /// Window pixels from the top down to the lowest corner of the shown housing, or none when there is none in front of
    /// the camera. The lamps are as high on the picture at any width, but the canvas unit is not.
    /// </summary>
    public static float? HousingBottom(Camera camera)
    {
        if (_shown is not { } lights || !lights.Housing.Enabled)
        {
            return null;
        }

        var box = lights.Housing.Mesh.Bounds;
        var matrix = lights.Housing.Node.DrawMatrix;
        float lowest = float.MaxValue;
        for (int corner = 0; corner < 8; corner++)
        {
            var local = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var point = camera.WorldToScreen(Vector3.Transform(local, matrix));
            if (point.Z < camera.Near)
            {
                return null;
            }

            lowest = MathF.Min(lowest, point.Y);
        }

        return camera.PixelSize.Y - lowest;
    }

    public static Node Build()
    {
        var (node, lamps, housing) = Lamps(Unlit);
        return node.With(new StartLights(lamps, housing));
    }

    /// <summary>The lamps of a race that is starting, for pictures, where an unlit housing would look unfinished.</summary>
    public static Node Lit() => Lamps(Green).Node;

    private static (Node Node, Model[] Lamps, Model Housing) Lamps(Color tint)
    {
        Model[] lamps =
            [.. Enumerable.Range(0, RaceNotices.Lights).Select(_ => new Model(Lens) { CastsShadow = false, Tint = tint })];
        var housing = new Model(Box);
        var node = new Node("StartLights").At(0, Trackside.LampHeight, 0).With(new Node("Housing").With(housing))
            .With(lamps.Select((lamp, i) => new Node("Lamp").At((i - 1) * 2.4f, 0, 0).With(lamp)));
        return (node, lamps, housing);
    }

    protected override void OnEnable() => _shown = this;

    protected override void OnDisable()
    {
        if (_shown == this)
        {
            _shown = null;
        }
    }

    protected override void OnFrame()
    {
        float seconds = StartRace.instance?.TimeSinceSessionStarted ?? 0;
        var go = RaceNotices.FirstLight + lamps.Length;
        var shown = seconds < go + GreenSeconds;
        housing.Enabled = shown;
        for (int i = 0; i < lamps.Length; i++)
        {
            lamps[i].Enabled = shown;
            lamps[i].Tint = seconds >= go ? Green : seconds >= RaceNotices.FirstLight + i ? Red : Unlit;
        }
    }
}

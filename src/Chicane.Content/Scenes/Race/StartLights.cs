using Chicane.Content.Props.Race;
using Chicane.Content.Screens.Race;
using Chicane.Game.Race.Start;

namespace Chicane.Content.Scenes.Race;

/// <summary>The gantry's lamps: red one by one with the count on the screen, then green for the rest of the race.</summary>
internal sealed class StartLights(Model[] lamps) : Component
{
    private static readonly Color Unlit = Color.Hex(0x3A3F5E);
    private static readonly Color Red = Color.Hex(0xFF2A3A);
    private static readonly Color Green = Color.Hex(0x3CFF6A);
    private static readonly Mesh Lens = Shapes.Panel(Outline.Circle(0.9f, 14)).At(0, 0, -0.55f).Around(2).Glowing(Color.White).ToMesh();

    public static Node Build()
    {
        var (node, lamps) = Lamps(Unlit);
        return node.With(new StartLights(lamps));
    }

    /// <summary>The lamps of a race that is under way, for pictures, where an unlit housing would look unfinished.</summary>
    public static Node Lit() => Lamps(Green).Node;

    private static (Node Node, Model[] Lamps) Lamps(Color tint)
    {
        Model[] lamps =
            [.. Enumerable.Range(0, RaceNotices.Lights).Select(_ => new Model(Lens) { CastsShadow = false, Tint = tint })];
        var node = new Node("StartLights").At(0, Trackside.LampHeight, 0)
            .With(lamps.Select((lamp, i) => new Node("Lamp").At((i - 1) * 2.4f, 0, 0).With(lamp)));
        return (node, lamps);
    }

    protected override void OnFrame()
    {
        float seconds = StartRace.instance?.TimeSinceSessionStarted ?? 0;
        for (int i = 0; i < lamps.Length; i++)
        {
            lamps[i].Tint = seconds >= RaceNotices.FirstLight + lamps.Length ? Green : seconds >= RaceNotices.FirstLight + i ? Red : Unlit;
        }
    }
}

using Chicane.Content.Props.Harbour;

namespace Chicane.Content.Tracks.Themes;

/// <summary>A train that runs along z from one shed to another, again and again.</summary>
internal static class GoodsLine
{
    private const float Speed = 24;

    /// <param name="open">The length of line between the sheds, which is centred on the node.</param>
    public static Node Build(Mesh train, float open)
    {
        var node = train.ToNode("Train");
        var run = open + HarbourProps.TrainLength;
        var clip = new Clip("Timetable", run / Speed).Looping().Drive(t => node.LocalPosition = Vector3.Forward * (t * Speed - open / 2));
        return new Node("GoodsLine").With(new Animator(clip)).With(node);
    }
}

namespace Chicane.Game.Highway.Hud;

/// <summary>One of the crush mode's tallies, which last for the run.</summary>
/// <param name="target">Where its icons fly.</param>
/// <param name="text">Shows the count.</param>
public sealed class CrushCounter(Node target, Label text)
{
    public Node Target => target;

    public int Count { get; private set; }

    public void Add() => text.SetNumber(++Count);
}

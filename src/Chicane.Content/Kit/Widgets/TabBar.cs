namespace Chicane.Content.Kit.Widgets;

/// <summary>Lights one of the tabs under its node: the first at the start, then whichever is clicked.</summary>
public sealed class TabBar : Component
{
    public required IReadOnlyList<ButtonView> Tabs { get; init; }

    public void Light(int index)
    {
        for (int i = 0; i < Tabs.Count; i++)
        {
            Tabs[i].Tone = i == index ? Tone.Secondary : Tone.Quiet;
        }
    }
}

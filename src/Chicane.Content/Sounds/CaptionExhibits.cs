using Chicane.Game.UI.Audio;

namespace Chicane.Content.Sounds;

/// <summary>Each compliment of crush mode, just as it has popped up.</summary>
internal sealed class CaptionExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits() => Enumerable.Range(0, SceneSounds.Compliments.Length)
        .Select(index => new ScreenExhibit($"Captions/{index + 1}", () => Show(index)));

    private static void Show(int index) =>
        SceneSounds.VoiceOvers().Spawn().Get<PlayVoiceOVers>().VoiceOversText[index].Node.Active = true;
}

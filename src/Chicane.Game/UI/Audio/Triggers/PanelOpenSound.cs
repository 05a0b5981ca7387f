namespace Chicane.Game.UI.Audio.Triggers;

/// <summary>Sounds whenever its panel opens in the home scene.</summary>
public sealed class PanelOpenSound : Component
{
    protected override void OnEnable() => Play();

    protected override void OnStart() => Play();

    private static void Play()
    {
        if (PlayTheAudioHome.Instance.IsAlive)
        {
            PlayTheAudioHome.Instance.Play_ConfirmPanel();
        }
    }
}

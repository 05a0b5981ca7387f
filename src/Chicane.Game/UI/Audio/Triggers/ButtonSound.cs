namespace Chicane.Game.UI.Audio.Triggers;

/// <summary>Gives the button on its node a sound.</summary>
public abstract class ButtonSound : Component
{
    private Button _button = null!;

    public abstract void PlayClickSound();

    protected override void OnCreate() => _button = Node.Get<Button>();

    protected override void OnStart() => _button.Clicked.Subscribe(PlayClickSound);
}

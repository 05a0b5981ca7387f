using Chicane.Engine.Scenes;

namespace Chicane.Engine.Audio;

/// <summary>The player's ears. The one enabled last counts; with none, distance and direction make no difference.</summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnable() => World.Current.Audio.Listeners.Add(this);

    protected internal override void OnDisable() => World.Current.Audio.Listeners.Remove(this);
}

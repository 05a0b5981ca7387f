namespace Chicane.Game.UI.Effects;

/// <summary>Destroys its node's parent when its particles have played out.</summary>
public sealed class ParticleDestroy : Component
{
    private bool _hasPlayed;

    protected override void OnFrame()
    {
        bool playing = Node.Get<ParticleEmitter>().IsPlaying;
        if (_hasPlayed && !playing)
        {
            Node.Parent?.Destroy();
        }

        _hasPlayed = playing;
    }
}

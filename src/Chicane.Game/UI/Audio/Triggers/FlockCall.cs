namespace Chicane.Game.UI.Audio.Triggers;

/// <summary>
/// Calls once as the camera comes near its flock, and not again until the camera has been well away: three flocks on a
/// track call three times a lap, however long the camera stays under one.
/// </summary>
public sealed class FlockCall : Component
{
    private bool _called;

    /// <summary>Metres from the flock within which it calls.</summary>
    public float Near { get; init; } = 45;

    /// <summary>Metres from the flock beyond which it may call again.</summary>
    public float Far { get; init; } = 120;

    protected override void OnFrame()
    {
        if (Camera.Main?.Node is not { } eye)
        {
            return;
        }

        var distance = Vector3.Distance(eye.Position, Node.Position);
        if (!_called && distance < Near)
        {
            _called = true;

            // Tracks are also shown outside a race, where no race sounds are loaded.
            PlayTheAudioBeach.Instance?.Bird_Sound();
        }
        else if (distance > Far)
        {
            _called = false;
        }
    }
}

using Chicane.Game.Highway.HighwayVehicle;

namespace Chicane.Game.UI.Audio;

/// <summary>Raises the highway engine's pitch with the car's speed.</summary>
public sealed class CarSoundHandler : Component
{
    private const float HighestPitch = 2.5f;

    public required PlayerVehicle PV { get; init; }

    public required AudioSource CarAudioSource { get; init; }

    /// <summary>The speed at which the clip plays at its own pitch.</summary>
    public float MaxSpeed { get; init; } = 1000;

    protected override void OnFrame()
    {
        CarAudioSource.Volume = SoundBoard.GlobalSoundsVolume;
        CarAudioSource.Pitch = Num.Clamp(PV.speed / MaxSpeed, 0, HighestPitch);
    }
}

using Chicane.Game.Highway.Hud;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.HighwayContent.Crush;

/// <summary>A balloon's pop. It is the player's car that takes the balloon away.</summary>
public sealed class PlayBaloonEffect : CrushProp
{
    private const int BalloonsOnAStand = 5;
    private const float PopAhead = 10;

    public required TypeOfBallon typeOfBallon { get; init; }

    /// <summary>Must not be on the balloon, which is gone before it could be heard.</summary>
    public required AudioSource AudioSource { get; init; }
    public SoundClip? BallonSound { get; init; }
    public ParticleEmitter? Ballonparticle { get; init; }

    protected override void Smash(Node player)
    {
        if (Ballonparticle is { } pop)
        {
            pop.Node.SetParent(player);
            pop.Node.Position = player.Position + (Vector3.Forward * PopAhead);
            pop.Play();
        }

        AudioSource.PlayOneShotAtEffectsVolume(BallonSound);
        var isStand = typeOfBallon == TypeOfBallon.ballonstand;
        CoinsScreenAnimation.instance?.Play(
            $"{(isStand ? TypeOfBallon.yellowballon : typeOfBallon)}",
            isStand ? BalloonsOnAStand : 0);
    }
}

using Chicane.Game.Foundation;

namespace Chicane.Game.Race.Opponents;

/// <summary>On the player's car: being rammed from behind slows the opponents, and driving into things speeds them up.</summary>
public sealed class PlayerBehaviourAIDifficultyAdjuster : Component
{
    /// <summary>Degrees off the car's axis within which a hit counts.</summary>
    public float _opponentCollisionOffsetRange { get; init; } = 30;

    public float _wallCollisionOffsetRange { get; init; } = 50;

    protected override void OnCollisionEnter(Collision collision)
    {
        float angle = Vector3.Angle(collision.Normal, Node.Forward);
        bool opponent = (collision.Collider.Body?.Node ?? collision.Node).Tag == Tags.Opponents;
        bool wall = collision.Node.Tag == Tags.TrackWall;
        if (opponent && angle < _opponentCollisionOffsetRange)
        {
            AIDifficulty.AddPercentageToPlayerBehaviourPercentageModifier(
                AIDifficulty.playerBehaviourPercentageModifierChangeDueToCollisionOnBackOfPlayer);
        }
        else if ((opponent || wall) && angle > 180 - (wall ? _wallCollisionOffsetRange : _opponentCollisionOffsetRange))
        {
            AIDifficulty.AddPercentageToPlayerBehaviourPercentageModifier(
                AIDifficulty.playerBehaviourPercentageModifierChangeDueToCollisionOnFrontOfPlayer);
        }
    }
}

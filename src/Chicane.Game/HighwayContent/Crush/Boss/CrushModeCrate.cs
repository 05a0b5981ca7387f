using Chicane.Game.Highway.Hud;
using Chicane.Game.Highway.Road;
using Chicane.Game.HighwayContent.Obstacles;

namespace Chicane.Game.HighwayContent.Crush.Boss;

/// <summary>A piece of the boss's load: animated out of a door, it then rolls on at half the player's speed.</summary>
public sealed class CrushModeCrate : CrushProp
{
    private const float GoneBehind = 50;

    public required HurdleType Hurdle { get; init; }

    /// <summary>Its first clip leads from <see cref="JumpStartPoint"/> to the lane of <see cref="FinishPoint"/>.</summary>
    public required Animator anim { get; init; }
    public required Collider BoxCollider { get; init; }

    /// <summary>Without one, a touch leaves the crate as it is.</summary>
    public Template? Explosionprefab { get; init; }

    // Where the explosion appears, from the player.
    public float ydistance { get; init; }
    public float zdistance { get; init; }

    public bool initialized { get; private set; }

    /// <summary>The door, in the boss's space.</summary>
    public Vector3 JumpStartPoint { get; private set; }
    public Vector3 FinishPoint { get; private set; }

    private Body Rb => field ??= Node.Get<Body>();

    public void Initiazlie(Vector3 FinishPoint)
    {
        (this.FinishPoint, JumpStartPoint) = (FinishPoint, Node.LocalPosition);
        initialized = anim.Enabled = BoxCollider.Enabled = true;
        anim.Play();
    }

    protected override void OnStep()
    {
        if (!initialized)
        {
            return;
        }

        Rb.MovePosition(Rb.Position + (Vector3.Forward * RoadAhead.Travel(RoadAhead.PlayerSpeed / 2)));
        if (RoadAhead.GapTo(Node) < -GoneBehind)
        {
            Node.Active = false;
        }
    }

    protected override void Smash(Node player)
    {
        if (Explosionprefab is not null)
        {
            Node.Active = false;
            RoadEffects.Show(Explosionprefab, player.Position + new Vector3(0, ydistance, zdistance));
            CoinsScreenAnimation.instance?.Play(nameof(TypeOfFruit.wooden), 0);
        }
    }
}

/*
 * Turns a touched bomb into a missile for the boss. Smash detaches it and gives it the tag by
 * which the boss knows a hit, OnFrame flies it, and GoBack returns it to its first parent after
 * five seconds for another use.
 */
using Chicane.Game.Foundation;
using Chicane.Game.Highway.Road;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.HighwayContent.Crush.Boss;

/// <summary>A bomb that the player's touch lobs at the boss.</summary>
public sealed class MoveBombToTarget : CrushProp
{
    /// <summary>Its tag while it flies.</summary>
    public const string ThrownTag = "bomb";

    private const float ArcHeight = 5;
    private const float ArcsPerSecond = 3;
    private const float ResetSeconds = 5;

    private static readonly Vector3 OverTheBoss = new(0, 5, 0);

    /// <summary>In flight.</summary>
    public bool hitTaget { get; private set; }

    /// <summary>Seconds since the throw.</summary>
    public float speed { get; private set; }

    private Node? target { get; set; }
    private Node parent { get; set; } = null!;
    private Vector3 startpos { get; set; }
    private Body rb => field ??= Node.Get<Body>();

    protected override void OnCreate()
    {
        parent = Node.Parent!;
        FloatingOrigin.Shifted += Shift;
    }

    protected override void Smash(Node player)
    {
        // A bomb already in flight is not thrown again, and without a boss the touch does nothing.
        if (hitTaget || Scene.FindTagged(Tags.Dumper) is not { } boss)
        {
            return;
        }

        RoadEffects.Adopt(Node);
        (target, speed, startpos, Node.Tag, hitTaget) = (boss, 0, Node.Position, ThrownTag, true);
        Node.Find<AudioSource>()?.PlayAtEffectsVolume();
        After(ResetSeconds, GoBack);
    }

    protected override void OnFrame()
    {
        if (!hitTaget)
        {
            return;
        }

        speed += Clock.Delta;
        if (target.IsAlive)
        {
            // The boss's position is read anew each frame, so the arc follows it. The whole arc
            // takes a third of a second.
            rb.MovePosition(Num.Parabola(startpos, target.Position + OverTheBoss, ArcHeight, speed * ArcsPerSecond));
        }
    }

    protected override void OnDisable() => hitTaget = false;

    protected override void OnDestroy() => FloatingOrigin.Shifted -= Shift;

    /// <summary>
    /// Only the start is a stored world position; the target's is read live.
    /// </summary>
    private void Shift(Vector3 offset) => startpos += offset;

    private void GoBack()
    {
        (hitTaget, speed, Node.Tag) = (false, 0, "");
        Node.SetParent(parent);
        Node.At(Vector3.Zero).Scaled(1);
    }
}

/*
 * Records contacts as short strings in the order they arrive, so that a test can compare the whole
 * sequence after stepping the physics.
 */
namespace Chicane.Engine.Tests.Physics;

/// <summary>Notes the enters and exits that its node is told of.</summary>
internal sealed class ContactLog : Component
{
    public List<string> Events { get; } = [];

    public Collision FirstCollision { get; private set; }

    public Action? Entered { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        Events.Add($"enter {other.Node.Name}");
        // Called after the event is noted, so a handler already finds it in Events.
        Entered?.Invoke();
    }

    protected override void OnTriggerExit(Collider other) => Events.Add($"exit {other.Node.Name}");

    protected override void OnCollisionEnter(Collision collision)
    {
        // Must come before the Add below, which ends the empty state that it tests for.
        FirstCollision = Events.Count == 0 ? collision : FirstCollision;
        Events.Add($"hit {collision.Node.Name}");
    }

    protected override void OnCollisionExit(Collision collision) => Events.Add($"left {collision.Node.Name}");
}

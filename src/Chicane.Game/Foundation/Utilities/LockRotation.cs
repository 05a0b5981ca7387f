namespace Chicane.Game.Foundation.Utilities;

/// <summary>Lets its node turn only about the vertical axis, whatever its parent does.</summary>
public sealed class LockRotation : Component
{
    public Vector3 iniRot { get; private set; }

    protected override void OnStart() => iniRot = Node.Euler;

    protected override void OnLateFrame() => Node.Euler = iniRot with { Y = Node.Euler.Y };
}

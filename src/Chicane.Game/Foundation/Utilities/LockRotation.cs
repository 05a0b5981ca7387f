namespace Chicane.Game.Foundation.Utilities;

/// <summary>Lets its node turn only about the vertical axis, whatever its parent does.</summary>
/// <remarks>
/// No scene holds it: what must face the camera uses BillBoard, and nothing else of ours must stay level under a parent
/// that tilts.
/// </remarks>
public sealed class LockRotation : Component
{
    public Vector3 iniRot { get; private set; }

    protected override void OnStart() => iniRot = Node.Euler;

    protected override void OnLateFrame() => Node.Euler = iniRot with { Y = Node.Euler.Y };
}

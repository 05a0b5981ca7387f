using Chicane.Engine.Maths;
using Chicane.Engine.Scenes;

namespace Chicane.Engine.Physics.Solver;

/// <summary>The way back to the pose before the last step. Being relative, it stays right when the node is teleported.</summary>
internal struct StepLag
{
    private Vector3 _offset;
    private Quaternion _turn;
    private bool _moved;

    public void Record(Node node, (Vector3 Position, Quaternion Rotation) from, (Vector3 Position, Quaternion Rotation) to)
    {
        if (from != to)
        {
            (_offset, _turn, _moved) = (from.Position - to.Position, from.Rotation * to.Rotation.Inverted, true);
        }
        else if (_moved)
        {
            // A node that is only carried has to be drawn with its carrier's lag.
            Clear(node);
        }
    }

    public readonly void Show(Node node, float blend)
    {
        if (_moved)
        {
            node.SetDrawLag(_offset * (1 - blend), Quaternion.Lerp(_turn, Quaternion.Identity, blend));
        }
    }

    public void Clear(Node node)
    {
        _moved = false;
        node.ClearDrawLag();
    }
}

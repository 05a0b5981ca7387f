using Chicane.Engine.Maths;

namespace Chicane.Engine.Scenes;

// Each of these returns the node, so that a template reads as one nested expression.
public sealed partial class Node
{
    public Node With(params IEnumerable<Component> components)
    {
        foreach (var component in components)
        {
            Add(component);
        }

        return this;
    }

    /// <summary>Adds children, keeping their local poses. Nulls are skipped, for parts that are optional.</summary>
    public Node With(params IEnumerable<Node?> children)
    {
        foreach (var child in children)
        {
            child?.MoveUnder(this, null);
            if (child is not null && (IsActiveInScene || child.IsActiveInScene))
            {
                child.RefreshActivity();
            }
        }

        return this;
    }

    public Node At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Node At(Vector3 localPosition)
    {
        LocalPosition = localPosition;
        return this;
    }

    /// <summary>Sets the local rotation, in degrees about x, y and z.</summary>
    public Node Turned(float pitch = 0, float yaw = 0, float roll = 0) => Turned(Quaternion.Euler(pitch, yaw, roll));

    public Node Turned(Quaternion localRotation)
    {
        LocalRotation = localRotation;
        return this;
    }

    public Node Scaled(float scale) => Scaled(scale, scale, scale);

    public Node Scaled(float x, float y, float z)
    {
        LocalScale = new Vector3(x, y, z);
        return this;
    }

    public Node Named(string name)
    {
        Name = name;
        return this;
    }

    public Node Inactive()
    {
        _active = false;
        if (IsActiveInScene)
        {
            RefreshActivity();
        }

        return this;
    }

    /// <summary>Names a node in the middle of an expression, for wiring it afterwards.</summary>
    public Node Out(out Node node) => node = this;
}

using Chicane.Engine.Maths;

namespace Chicane.Engine.Scenes;

// Left-handed: +x right, +y up, +z forward. Angles are degrees. World values are cached until something above moves.
public sealed partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _stale = true;
    private Vector3 _lagOffset;
    private Quaternion _lagTurn;
    private bool _lags;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    /// <summary>Reads 0 to 360 on each axis.</summary>
    public Vector3 LocalEuler
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _worldRotation;
        }

        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>Reads 0 to 360 on each axis.</summary>
    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a turned node sits under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return _worldMatrix;
        }
    }

    /// <summary>
    /// Where the node is drawn. The pose itself is always exact; under a smoothed body the picture trails it by up to
    /// one physics step. Cameras, and whatever else follows a body from frame code, should follow this.
    /// </summary>
    public Matrix4x4 DrawMatrix => Lagging is { } body
        ? WorldMatrix
            * Matrix4x4.CreateTranslation(-body.Position)
            * Matrix4x4.CreateFromQuaternion(body._lagTurn)
            * Matrix4x4.CreateTranslation(body.Position + body._lagOffset)
        : WorldMatrix;

    /// <inheritdoc cref="DrawMatrix"/>
    public Vector3 DrawPosition =>
        Lagging is { } body ? body.Position + body._lagOffset + (body._lagTurn * (Position - body.Position)) : Position;

    /// <inheritdoc cref="DrawMatrix"/>
    public Quaternion DrawRotation => Lagging is { } body ? body._lagTurn * Rotation : Rotation;

    private Node? Lagging => _lags ? this : Parent?.Lagging;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>An axis that is scaled to nothing reads 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        SafeDivide(_localRotation.Inverted * ((Parent?.ToLocal(worldPoint) ?? worldPoint) - _localPosition), _localScale);

    public Vector3 ToWorldDirection(Vector3 localDirection) => Rotation * localDirection;

    public Vector3 ToLocalDirection(Vector3 worldDirection) => Rotation.Inverted * worldDirection;

    /// <summary>Moves along the node's own axes. For the world's, add to <see cref="Position"/>.</summary>
    public void Translate(Vector3 localOffset) => Position += Rotation * localOffset;

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Quaternion.Euler(degrees);

    /// <summary>Turns about a world axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        SetPose(point + (turn * (Position - point)), turn * Rotation);
    }

    public void LookAt(Vector3 point)
    {
        if (point != Position)
        {
            Rotation = Quaternion.LookRotation(point - Position);
        }
    }

    /// <summary>Draws this subtree moved by a world offset and turned about this node. A nearer lag replaces a farther one.</summary>
    internal void SetDrawLag(Vector3 offset, Quaternion turn) => (_lagOffset, _lagTurn, _lags) = (offset, turn, true);

    internal void ClearDrawLag() => _lags = false;

    private static Vector3 SafeDivide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private void MarkMoved()
    {
        if (_stale)
        {
            return;
        }

        _stale = true;
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].OnMoved();
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].MarkMoved();
        }
    }

    private void RefreshPose()
    {
        if (!_stale)
        {
            return;
        }

        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;
        _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        _worldRotation = Parent is null ? _localRotation : Parent._worldRotation * _localRotation;
        _stale = false;
    }
}

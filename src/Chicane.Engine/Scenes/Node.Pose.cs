using System.Runtime.CompilerServices;
using Chicane.Engine.Maths;

namespace Chicane.Engine.Scenes;

// Left-handed: +x right, +y up, +z forward. Angles are degrees. World values are cached and checked when read: a
// move touches only the node that moved and the paths down to colliders, however many nodes hang under it.
public sealed partial class Node
{
    // Poses read since the last move on this thread need no check. 0 after a move; otherwise drawn from a count that all
    // threads share, so that a node built on a worker never passes for checked on the main thread.
    [ThreadStatic]
    private static int t_poseEpoch;
    private static int s_poseEpochs;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _localChanged = true;

    // Bumped each time the cached world pose is worked out again; a child compares it with the one it was built on.
    private int _poseVersion;
    private int _parentPoseVersion;
    private int _checkedEpoch;

    // Components in this subtree that are told of moves, so that a move walks down only where one waits. Told, all of
    // those below have heard of a move since they last asked to be told again, and the walk need not come down here.
    private int _moveListeners;
    private bool _listenersTold;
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
        _localChanged = true;
        t_poseEpoch = 0;
        TellMoved();
    }

    /// <summary>A component here that follows moves has caught up with the last one, and wants to hear of the next.</summary>
    internal void ListenForMoves()
    {
        for (var node = this; node is not null && node._listenersTold; node = node.Parent)
        {
            node._listenersTold = false;
        }
    }

    private void TellMoved()
    {
        if (_moveListeners == 0 || _listenersTold)
        {
            return;
        }

        _listenersTold = true;
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].FollowsMoves)
            {
                _components[i].OnMoved();
            }
        }

        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i] is { _moveListeners: > 0, _listenersTold: false } child)
            {
                child.TellMoved();
            }
        }
    }

    private void CountMoveListeners(int change)
    {
        for (var node = this; node is not null && change != 0; node = node.Parent)
        {
            node._moveListeners += change;
        }

        if (change > 0)
        {
            ListenForMoves();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void RefreshPose()
    {
        if (_checkedEpoch != t_poseEpoch || _checkedEpoch == 0)
        {
            RefreshPose(NewEpochIfMoved());
        }
    }

    private static int NewEpochIfMoved()
    {
        var epoch = t_poseEpoch;
        while (epoch == 0)
        {
            epoch = t_poseEpoch = Interlocked.Increment(ref s_poseEpochs);
        }

        return epoch;
    }

    private void RefreshPose(int epoch)
    {
        if (_checkedEpoch == epoch)
        {
            return;
        }

        var parent = Parent;
        if (parent is null)
        {
            if (_localChanged)
            {
                (_worldMatrix, _worldRotation) = (LocalMatrix(), _localRotation);
                (_localChanged, _poseVersion) = (false, _poseVersion + 1);
            }
        }
        else
        {
            parent.RefreshPose(epoch);
            if (_localChanged || _parentPoseVersion != parent._poseVersion)
            {
                (_worldMatrix, _worldRotation) = (LocalMatrix() * parent._worldMatrix, parent._worldRotation * _localRotation);
                (_localChanged, _parentPoseVersion, _poseVersion) = (false, parent._poseVersion, _poseVersion + 1);
            }
        }

        _checkedEpoch = epoch;
    }

    private Matrix4x4 LocalMatrix()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;
        return local;
    }
}

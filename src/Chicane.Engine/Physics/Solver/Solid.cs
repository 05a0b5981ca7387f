/*
 * Ties one collider to the solver, either as a convex shape on its owner's rigid body or as a
 * static body of its own, which is how a triangle mesh goes in even when it has an owner. Sync
 * creates the solver's side on its first call and updates it on later ones. Detach takes it out
 * and clears both links, so that a later Sync builds it again. ColliderOf leads back from a
 * contact to the collider.
 */
using Chicane.Engine.Maths;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Chicane.Engine.Physics.Solver;

/// <summary>A solid collider's part in the solver: a shape on its body, or a fixed body of its own.</summary>
internal sealed class Solid(Collider collider)
{
    private RigidBody? _scenery;
    private Body? _body;
    private ConvexShape? _shape;

    public Collider Collider { get; } = collider;

    public bool IsQueued { get; set; }

    /// <summary>Relative to the body's node.</summary>
    public Volume Local { get; private set; }

    /// <summary>The collider on one side of a contact.</summary>
    public static Collider ColliderOf(RigidBody rigid, ArbiterKey key)
    {
        if (rigid.Tag is Collider scenery)
        {
            return scenery;
        }

        // The key names a shape from each side of the contact, and only one of them is on this
        // body.
        foreach (var shape in rigid.Shapes)
        {
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
            {
                return ColliderOf(shape);
            }
        }

        throw new InvalidOperationException("A contact has outlived its shape.");
    }

    /// <summary>
    /// A mesh face is no ConvexShape, so its collider comes from the Tag that SyncScenery put on
    /// the static body.
    /// </summary>
    public static Collider ColliderOf(RigidBodyShape shape) => (shape as ConvexShape)?.Collider ?? (Collider)shape.RigidBody.Tag!;

    public void Sync(Simulation simulation)
    {
        IsQueued = false;
        if (Collider.Id == 0 || Collider is { IsTrigger: true, Triangles: null })
        {
            return;
        }

        if (Collider is { Owner: { } body, Triangles: null })
        {
            SyncWith(body);
        }
        else
        {
            SyncScenery(simulation);
        }
    }

    /// <summary>
    /// Needs a shape already made by Sync. With Local at height 1 and the centre of mass at 0.25,
    /// the shape goes to 0.75.
    /// </summary>
    public void PlaceAbout(Vector3 centerOfMass) => _shape!.Volume = Local with { Position = Local.Position - centerOfMass };

    public void Detach()
    {
        _scenery?.World.Remove(_scenery);
        if (_body is not null)
        {
            // Preserve leaves the body's mass as it was, hence the stale mark below.
            _body.Rigid!.RemoveShape(_shape!, MassInertiaUpdateMode.Preserve);
            _body.Solids.Remove(this);
            _body.IsMassStale = true;
        }

        (_scenery, _body) = (null, null);
    }

    private void SyncWith(Body body)
    {
        // From the local poses, since world poses would differ by rounding after every step.
        var (position, rotation) = (Collider.Center, Quaternion.Identity);
        // Stops short of the body's node, whose scale is applied afterwards. A centre at (1, 0, 0)
        // under an unturned node at (0, 1, 0) with scale 2 becomes (2, 1, 0).
        for (var node = Collider.Node; node != body.Node; node = node.Parent!)
        {
            position = node.LocalPosition + (node.LocalRotation * (position * node.LocalScale));
            rotation = node.LocalRotation * rotation;
        }

        var local = new Volume(Collider.Volume.Shape, position * body.Node.WorldScale, rotation);
        body.IsMassStale |= local != Local || _body is null;
        Local = local;
        if (_body is null)
        {
            _body = body;
            _shape = new ConvexShape(Collider) { Volume = local };
            body.NeedRigid().AddShape(_shape, MassInertiaUpdateMode.Preserve);
            body.Solids.Add(this);
        }
    }

    private void SyncScenery(Simulation simulation)
    {
        var volume = Collider.Volume;
        var isNew = _scenery is null;
        if (_scenery is null)
        {
            _scenery = simulation.Solver.CreateRigidBody();
            (_scenery.MotionType, _scenery.Friction, _scenery.Tag) = (MotionType.Static, 0, Collider);
            _shape = Collider.Triangles is null ? new ConvexShape(Collider) : null;
        }

        // The body carries the whole pose, so the shape stays at its origin; a mesh has no such
        // shape.
        _shape?.Volume = new Volume(volume.Shape, Vector3.Zero, Quaternion.Identity);
        (_scenery.Position, _scenery.Orientation) = (volume.Position, volume.Rotation);
        if (isNew)
        {
            _scenery.AddShapes(_shape is null ? Faces(Collider.Triangles!) : [_shape], MassInertiaUpdateMode.Preserve);
        }
    }

    private static IEnumerable<RigidBodyShape> Faces(TriangleTree tree)
    {
        // In the tree's order the solver's own tree would grow lopsided.
        var soup = Array.ConvertAll(tree.Triangles, face => new JTriangle(face.A, face.B, face.C));
        // The fixed seed gives the same order in each run.
        new Random(1).Shuffle(soup);
        var mesh = new TriangleMesh(soup.AsSpan(), ignoreDegenerated: true);
        // Counted from the mesh, since it may have left out degenerate triangles that the soup
        // still holds.
        return Enumerable.Range(0, mesh.Indices.Length).Select(index => new FaceShape(mesh, index));
    }
}

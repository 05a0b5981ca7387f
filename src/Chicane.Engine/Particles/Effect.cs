using Chicane.Engine.Graphics;
using Chicane.Engine.Scenes;

namespace Chicane.Engine.Particles;

/// <summary>
/// Something whose mesh is made anew, in world space, for each picture: particles, trails, lines. Without a window no
/// mesh is ever made.
/// </summary>
public abstract class Effect : Component
{
    private Model? _model;

    private protected Effect()
    {
    }

    /// <summary>
    /// Drawn in one mesh with the other such effects of its material, for effects that come in numbers: no depth order
    /// is kept among them, so it suits additive glows and sparks best.
    /// </summary>
    public bool DrawnTogether { get; set; }

    private protected abstract Material Material { get; }

    private protected abstract bool HasSomethingToDraw { get; }

    /// <summary>The most vertices and indices that it will ever write.</summary>
    private protected abstract (int Vertices, int Indices) Capacity { get; }

    /// <summary>Moves all that effects have left in world space, for when the whole world is moved.</summary>
    public static void ShiftAll(Vector3 offset)
    {
        foreach (var effect in World.Current.Effects.Items)
        {
            effect.Shift(offset);
        }
    }

    internal void PrepareToDraw(Node? camera)
    {
        if (camera is null || !HasSomethingToDraw)
        {
            Hide();
            return;
        }

        if (DrawnTogether && World.Current.EffectBatches.Take(Material, Node.Layer, Capacity) is { } batch)
        {
            Hide();
            var shared = batch.Writer();
            Write(ref shared, camera.DrawPosition, camera.DrawRotation);
            batch.Wrote(shared);
            return;
        }

        if (_model is null)
        {
            // Not among the node's components, so that code which recolours or hides a car's models leaves it alone.
            _model = new Model(new Mesh(new Vertex[Capacity.Vertices], new ushort[Capacity.Indices])) { InWorldSpace = true, CastsShadow = false };
            _model.AttachTo(Node);
        }

        var writer = new MeshWriter(_model.Mesh);
        Write(ref writer, camera.DrawPosition, camera.DrawRotation);
        writer.Finish();
        _model.Material = Material;
        World.Current.Models.Add(_model);
    }

    protected internal override void OnEnable() => World.Current.Effects.Add(this);

    protected internal override void OnDisable()
    {
        World.Current.Effects.Remove(this);
        Hide();
    }

    private protected abstract void Write(ref MeshWriter mesh, Vector3 eye, Quaternion view);

    private protected abstract void Shift(Vector3 offset);

    private void Hide()
    {
        if (_model is not null)
        {
            World.Current.Models.Remove(_model);
        }
    }
}

using Chicane.Engine.Maths;
using Chicane.Engine.Scenes;

namespace Chicane.Engine.Graphics;

/// <summary>Draws a mesh at its node. Disable it to hide it.</summary>
public sealed class Model(Mesh mesh, Material? material = null) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Solid;

    /// <summary>Multiplies the whole model. An alpha below 1 fades it, whatever its material.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Multiplies the vertices that are marked as paint.</summary>
    public Color Paint { get; set; } = Color.White;

    /// <summary>Added to the mesh's texture coordinates.</summary>
    public Vector2 UvOffset { get; set; }

    /// <summary>Added to every vertex's glow, from 0 to 1, for flashes and pulses.</summary>
    public float Glow { get; set; }

    /// <summary>The model is left out when all of it is farther than this from the camera.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// Metres: how near a camera that fades what comes close to it (<see cref="Camera.NearFade"/>) this model starts to
    /// fade, where that is farther than the camera's own. For something big that sweeps past the lens.
    /// </summary>
    public float NearFade { get; set; }

    /// <summary>
    /// Shrinks away about its origin within its <see cref="NearFade"/>, in place of fading there, as what is small does
    /// anyway: for a board or a sign, which half faded reads as a pane of glass.
    /// </summary>
    public bool ShrinksNearLens { get; set; }

    /// <summary>
    /// Metres ahead of the car that the view follows (<see cref="Camera.Subject"/>) by which this model is gone, under a
    /// camera that fades what comes close to it, however far behind the car that camera hangs; 0 leaves only
    /// <see cref="NearFade"/>. For marks on the road that tell of what is ahead: one under or beside the car tells nothing.
    /// </summary>
    public float GoneAheadOfSubject { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>The mesh is given in world coordinates and the node's pose is ignored, as for trails and particles.</summary>
    public bool InWorldSpace { get; set; }

    public Matrix4x4 DrawMatrix => InWorldSpace ? Matrix4x4.Identity : Node.DrawMatrix;

    public Bounds WorldBounds => InWorldSpace ? Mesh.Bounds : Mesh.Bounds.Transformed(Node.WorldMatrix);

    /// <summary>Whether it lies in the view of a world camera at this moment, with or without a window.</summary>
    public bool IsSeen => IsRunning && Camera.AnySees(WorldBounds, Node.Layer);

    protected internal override void OnEnable() => World.Current.Models.Add(this);

    protected internal override void OnDisable() => World.Current.Models.Remove(this);
}

using Chicane.Desktop.Gpu;

namespace Chicane.Desktop.Rendering;

/// <summary>Draws one view: shadow map, solid models, backdrop, sky, and then what can be seen through.</summary>
internal sealed partial class ViewRenderer
{
    /// <summary>A model whose radius is less than this share of the view's height is a speck, and is left out.</summary>
    private const float SmallestShare = 0.0012f;

    /// <summary>
    /// A glossy model is shaded by the pixel from this share of the view's height on, unless it is mostly matt
    /// scenery.
    /// </summary>
    private const float PolishedShare = 0.03f;
    private const float SceneryRadius = 14;

    /// <summary>The share of its own colour below which a fogged model's allowed error grows no more.</summary>
    private const float LeastClear = 0.25f;

    private readonly GpuStore _store;
    private readonly ViewUniforms _uniforms = new();
    private readonly DrawQueue _solid;
    private readonly DrawQueue _seeThrough;
    private readonly ShadowMap _shadowMap;
    private readonly Sky _sky;
    private readonly DetailLevels _details;
    private readonly Mesh _blob = BlobMesh.Build();
    private readonly PassClock _clock;

    public ViewRenderer(GpuStore store, DetailLevels details, PassClock clock)
    {
        var shaders = new ShaderFamily("surface");
        (_store, _details, _clock) = (store, details, clock);
        _solid = new DrawQueue(store, shaders, _uniforms, seeThrough: false);
        _seeThrough = new DrawQueue(store, shaders, _uniforms, seeThrough: true);
        _shadowMap = new ShadowMap(store, details, _solid, _uniforms);
        _sky = new Sky(store, _uniforms);
    }

    /// <param name="overlays">Keeps what an earlier camera drew, in place of clearing it and drawing the sky.</param>
    public void Draw(Cast cast, in View view, Surface surface, bool overlays = false)
    {
        var frustum = new Frustum(view.ViewProjection);
        if (view.Quality == RenderQuality.High)
        {
            _shadowMap.Draw(cast.Models, view, frustum);
            _clock.Lap("shadow map");
        }

        _uniforms.Lamps.Choose(cast.Lamps, view, frustum);
        _uniforms.Describe(view);
        QueueModels(cast.Models, view, frustum);
        QueueBlobs(cast.BlobShadows, view, frustum);
        _clock.Lap("queue");

        surface.Bind();
        Gl.Clear(overlays ? null : view.ShowsSky ? view.Atmosphere.Horizon.ToVector4() : Vector4.Zero);
        _clock.Lap("clear");
        _solid.Flush(view.UpsideDown);
        Gl.Flush();
        _clock.Lap("solid");
        if (view.ShowsSky && !overlays)
        {
            DrawBackdrop(view);
            _clock.Lap("backdrop");
            _uniforms.SetCamera(view.ViewProjection, view.Eye);
            _sky.Draw(view);
            _clock.Lap("sky");
        }

        _seeThrough.Flush(view.UpsideDown);
        _clock.Lap("see-through");
    }

    /// <summary>Draws nothing visible, but in a way that makes the driver compile the shader.</summary>
    public void WarmUp(ShaderFeatures features, RenderQuality quality, Surface surface)
    {
        var solid = (features & (ShaderFeatures.Translucent | ShaderFeatures.Additive)) == 0;
        var shadowed =
            quality == RenderQuality.High && (features & (ShaderFeatures.Lit | ShaderFeatures.Backdrop)) == ShaderFeatures.Lit;
        var texture = (features & ShaderFeatures.Textured) == 0 ? 0 : _store[solid ? UsualShaders.Tile : Picture.White].Id;
        var state = new DrawState(_store[_blob], features | (shadowed ? ShaderFeatures.Shadowed : 0), texture)
        {
            WritesDepth = solid,
        };
        var queue = solid ? _solid : _seeThrough;
        surface.Bind();
        queue.Add(state, Instance.Plain(default), 1);
        queue.Flush(upsideDown: false);
    }

    private void QueueModels(ReadOnlySpan<Model> models, in View view, in Frustum frustum)
    {
        var (forward, fogEnd) = (view.Forward, view.FogEnd);
        var heightAtOne = 2 * MathF.Tan(view.FieldOfView * Num.DegToRad / 2);
        var bottom = BottomOf(view, heightAtOne);
        foreach (var model in models)
        {
            if (model.Mesh.TriangleCount == 0 || model.Tint.A <= 0 || !view.Layers.Has(model.Node.Layer))
            {
                continue;
            }

            var matrix = model.DrawMatrix;
            var box = model.Mesh.Bounds.Transformed(matrix);
            var (centerDepth, depthReach) = (Vector3.Dot(box.Center - view.Eye, forward), Vector3.Dot(box.Extents, Vector3.Abs(forward)));
            var nearFade = view.NearFade > 0 ? Math.Max(view.NearFade, model.NearFade) : 0;
            if (nearFade > 0 && model.GoneAheadOfSubject > 0 && view.Subject is { } subject)
            {
                // Gone at half the fade's reach, whole at all of it.
                var subjectDepth = Vector3.Dot(subject.DrawPosition - view.Eye, forward);
                nearFade = MathF.Max(nearFade, 2 * (subjectDepth + model.GoneAheadOfSubject));
            }

            var nearLens = nearFade > 0 && centerDepth - depthReach < nearFade && FadesNearLens(model, box, view);
            var nearBottom = bottom is { } edge && model.NearFade > 0
                && Vector3.Dot(box.Center - view.Eye, edge) < Vector3.Dot(box.Extents, Vector3.Abs(edge))
                && FadesNearLens(model, box, view);
            var atEdge = !nearLens && model.NearFade > 0 && centerDepth - depthReach < view.EdgeFade
                && !frustum.ClearsTopAndBottom(box, EdgeBandUp) && FadesNearLens(model, box, view);
            var group = nearLens || nearBottom || atEdge ? model.Node.FindInParents<FadesAsOne>()?.Node : null;
            if (group is not null && !HidesSubject(box, view) && DistanceFromEye(box, view) > LensGuard)
            {
                // A vehicle beside the car or beyond it hides nothing: it stays solid, and the frame cuts it as any camera's would.
                (nearLens, nearBottom, atEdge, group) = (false, false, false, null);
            }

            var beyondFog = centerDepth - depthReach > (model.Material.Fogged ? fogEnd : view.Far);
            if (beyondFog || (nearLens && centerDepth + depthReach < nearFade / 2) || !frustum.Touches(box))
            {
                continue;
            }

            var distance = DistanceFromEye(box, view);
            var viewHeight = (distance * heightAtOne) + 1e-3f;
            var share = box.Extents.Length() / viewHeight;
            if (distance <= model.DrawDistance && share > SmallestShare)
            {
                // Fog takes the contrast out of an error as it takes it out of the rest, so a fogged model's may be larger;
                // but not that of lettering, which is made to stand out.
                var clear = model.Material.Fogged && model.Mesh.FinePrintStart is null ? Math.Max(view.ClearAt(distance), LeastClear) : 1;
                var mesh = _details.Coarsest(model.Mesh, matrix, tolerance: viewHeight * view.Coarseness / clear);
                // A fade that ends at the box's near side leaves only the thinning towards the edges.
                var edgeOnly = MathF.Max(centerDepth - depthReach, 0.1f);
                var fade = nearLens ? nearFade : atEdge ? edgeOnly : 0;
                if (fade > 0 || nearBottom)
                {
                    // A glow or a haze that a vehicle carries fades by itself: its box, metres wide, reaches the lens or
                    // crosses the line to the car while the body beside it hides nothing, which would then thin out too.
                    if (group is not null && model.Material.Blend == Blend.Opaque)
                    {
                        _fadingGroups[group] = nearBottom || _fadingGroups.GetValueOrDefault(group);
                    }
                }
                else if (nearFade > 0 && centerDepth - depthReach < MathF.Max(nearFade, view.EdgeFade) + GroupReach)
                {
                    _besideFades.Add(new Beside(model, mesh, matrix, box, share, edgeOnly));
                    continue;
                }

                Queue(model, _store[mesh], matrix, box, share, view, fade, nearBottom);
            }
        }

        QueueBesideFades(view);
    }

    /// <param name="nearFade">See <see cref="Instance.Of"/>.</param>
    /// <param name="nearBottom">See <see cref="Instance.Of"/>.</param>
    private void Queue(
        Model model, GpuMesh mesh, in Matrix4x4 matrix, in Bounds box, float share, in View view, float nearFade, bool nearBottom)
    {
        var material = model.Material;
        var texture = material.Texture is { } picture ? _store[picture] : null;
        if (texture is { HasContent: false })
        {
            return;
        }

        var solid = material.Blend == Blend.Opaque && model.Tint.A >= 1 && nearFade == 0 && !nearBottom;
        var features = (material.Unlit ? ShaderFeatures.None : Lighting(mesh, box, share, view))
            | Finish(material)
            | (texture is null ? ShaderFeatures.None : ShaderFeatures.Textured)
            | (solid ? ShaderFeatures.None
                : material.Blend == Blend.Additive ? ShaderFeatures.Additive : ShaderFeatures.Translucent);

        // A solid model that is fading, or passing the lens, still hides its own far side and inner faces.
        var opaque = material.Blend == Blend.Opaque;
        var state = new DrawState(mesh, features, texture?.Id ?? 0, material.TwoSided)
        {
            WritesDepth = opaque,
            FillsDepthFirst = (opaque && !solid) || material.HidesInside,
        };
        var depth = Vector3.Distance(box.Center, view.Eye);
        if (solid)
        {
            // Wide things are mostly ground, which the rest stands on and hides.
            _solid.Add(state, Instance.Of(model, matrix), depth + box.Extents.Length());
        }
        else
        {
            var shrinks = model.NearFade > 0 && (model.ShrinksNearLens || box.Extents.Length() < ShrinkingRadius)
                && model.Node.FindInParents<FadesAsOne>() is null;
            _seeThrough.Add(state, Instance.Of(model, matrix, nearFade, nearBottom, shrinks), depth, material.Order);
        }
    }

    /// <summary>The variant of a material's paint finish; metallic paint is cheap enough to be told apart in the shader.</summary>
    private static ShaderFeatures Finish(Material material) => material.PaintFinish switch
    {
        PaintFinish.Neon => ShaderFeatures.Neon,
        PaintFinish.Spectral => ShaderFeatures.Spectral,
        _ => ShaderFeatures.None,
    };

    private ShaderFeatures Lighting(GpuMesh mesh, in Bounds box, float share, in View view)
    {
        var high = view.Quality == RenderQuality.High;
        var polished = mesh.GlossShare > 0 && share > PolishedShare
            && (view.IsStill || box.Extents.Length() < SceneryRadius || (mesh.GlossShare > 0.6f && view.Quality != RenderQuality.Low));
        return ShaderFeatures.Lit
            | (polished ? ShaderFeatures.Polished : mesh.GlossShare > 0 ? ShaderFeatures.Glossy : ShaderFeatures.None)
            | (high && _shadowMap.Covers(box) ? ShaderFeatures.Shadowed : ShaderFeatures.None)
            | _uniforms.Lamps.Lighting(box);
    }

    private void QueueBlobs(ReadOnlySpan<BlobShadow> blobs, in View view, in Frustum frustum)
    {
        var state = new DrawState(_store[_blob], ShaderFeatures.Translucent, TwoSided: true) { WritesDepth = false };
        var strength = view.Quality == RenderQuality.High ? 0.7f : 1;
        foreach (var blob in blobs)
        {
            var near = Vector3.Distance(blob.Node.Position, view.Eye) < view.FogEnd;
            if (near && view.Layers.Has(blob.Node.Layer) && blob.Locate(out var matrix) is > 0 and var opacity
                && frustum.Touches(_blob.Bounds.Transformed(matrix)))
            {
                _seeThrough.Add(state, Instance.Plain(matrix, opacity * strength, view.NearFade), 1, sbyte.MinValue);
            }
        }
    }

    private void DrawBackdrop(in View view)
    {
        if (view.Atmosphere.Backdrop is { TriangleCount: > 0 } backdrop)
        {
            var reach = Vector3.Max(-backdrop.Bounds.Min, backdrop.Bounds.Max).Length();
            // Seen from high up, the ground ends below the horizon, and a skyline standing on the horizon would float over
            // a bare band of fog. Its foot reaches down to the ground's end, at the same angle below the eye.
            var across = Math.Max(backdrop.Bounds.Max.X, backdrop.Bounds.Max.Z);
            _uniforms.SetCamera(view.Lens(reach / 20, reach, 0.99f, 0.9998f), Vector3.Zero);
            _uniforms.SetBackdropDrop(across * Math.Max(view.Eye.Y, 0) / view.FogEnd);
            var sunk = Matrix4x4.CreateTranslation(0, (view.Atmosphere.BackdropRise - 1) * backdrop.Bounds.Max.Y, 0);
            _solid.Add(new DrawState(_store[backdrop], ShaderFeatures.Lit | ShaderFeatures.Backdrop), Instance.Plain(sunk), 1);
            _solid.Flush(view.UpsideDown);
        }
    }
}

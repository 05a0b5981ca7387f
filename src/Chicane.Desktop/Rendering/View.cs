namespace Chicane.Desktop.Rendering;

/// <summary>One look at a set of models: from where, in what light and with how much effort.</summary>
internal readonly record struct View(Vector3 Eye, Quaternion Rotation, float FieldOfView, float Aspect, Atmosphere Atmosphere)
{
    /// <summary>The world's depths end here and the backdrop's begin a little farther, so one depth buffer serves both.</summary>
    private const float WorldFarDepth = 0.98f;

    public required float Near { get; init; }

    public required float Far { get; init; }

    public required float ShadowRange { get; init; }

    /// <summary>See <see cref="Camera.NearFade"/>.</summary>
    public float NearFade { get; init; }

    /// <summary>See <see cref="Camera.EdgeFade"/>.</summary>
    public float EdgeFade { get; init; }

    /// <summary>See <see cref="Camera.Subject"/>.</summary>
    public Node? Subject { get; init; }

    public required RenderQuality Quality { get; init; }

    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>Detail smaller than this share of the view's height may be lost.</summary>
    public float Coarseness { get; init; }

    /// <summary>Drawn once, so it can afford what a moving picture cannot.</summary>
    public bool IsStill { get; init; }

    /// <summary>Without it there is no fog either.</summary>
    public bool ShowsSky { get; init; }

    /// <summary>A picture's first row is its top, whereas the window's is its bottom.</summary>
    public bool UpsideDown { get; init; }

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    /// <summary>Where the fog is complete: never beyond the far plane, so that nothing pops in.</summary>
    public float FogEnd => ShowsSky ? Math.Min(Atmosphere.FogEnd, Far) : Far;

    /// <summary>Where the fog begins to thicken, as the shaders are told.</summary>
    public float FogStart => Math.Min(Atmosphere.FogStart, FogEnd * 0.8f);

    /// <summary>
    /// How much of a fogged surface's own colour is left at this distance from the eye, from 1 to 0, as surface.frag
    /// mixes it with the horizon's.
    /// </summary>
    public float ClearAt(float distance)
    {
        if (!ShowsSky)
        {
            return 1;
        }

        var fog = Math.Clamp((distance - FogStart) / (FogEnd - FogStart), 0, 1);
        return 1 - (fog * fog * (3 - (2 * fog)));
    }

    public Matrix4x4 ViewProjection => Matrix4x4.CreateTranslation(-Eye) * Lens(Near, Far, -1, WorldFarDepth);

    /// <summary>From offsets from the eye to clip space, with the two distances mapped to the two depths.</summary>
    public Matrix4x4 Lens(float near, float far, float nearDepth, float farDepth)
    {
        var zoom = 1 / MathF.Tan(FieldOfView * Num.DegToRad / 2);
        var slope = ((farDepth * far) - (nearDepth * near)) / (far - near);
        return Matrix4x4.CreateFromQuaternion(Rotation.Inverted) * new Matrix4x4(
            zoom / Aspect, 0, 0, 0,
            0, UpsideDown ? -zoom : zoom, 0, 0,
            0, 0, slope, 1,
            0, 0, (nearDepth - slope) * near, 0);
    }
}

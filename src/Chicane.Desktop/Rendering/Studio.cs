using Chicane.Desktop.Gpu;

namespace Chicane.Desktop.Rendering;

/// <summary>Draws snapshots, at the best quality whatever the player chose, since each is drawn only once.</summary>
internal sealed class Studio(GpuStore store, ViewRenderer views, FlatRenderer flat)
{
    /// <summary>Snapshots are drawn this many times larger than they are kept, which smooths their edges.</summary>
    private const int Oversampling = 2;

    /// <summary>Oversampled in full, one poster would take 40 MB. It has its edges smoothed as a frame of the game does.</summary>
    private const int WidestOversampled = 800;

    /// <summary>Call it between passes: it changes the target. False if the picture needed no drawing.</summary>
    public bool Develop(Picture? picture)
    {
        if (picture is not Snapshot snapshot || store[snapshot] is not { HasContent: false } texture)
        {
            return false;
        }

        Print(snapshot, texture);
        return true;
    }

    // Apart from Develop, which is asked about every picture in sight each frame: the lambda's captures would be
    // allocated on every call, not only for a blank snapshot.
    private void Print(Snapshot snapshot, GpuPicture texture)
    {
        var print = texture.FlatSurface;
        var scale = print.Width <= WidestOversampled ? Oversampling : 1;
        using (var negative = new GpuPicture(print.Width * scale, print.Height * scale))
        {
            negative.Surface.Bind();
            Gl.Clear(Vector4.Zero);
            try
            {
                store.DrawOnce(() => Draw(snapshot, negative.Surface));
            }
            catch (Exception exception)
            {
                Log.Exception(exception, snapshot);
            }

            flat.Stretch(negative, print, smoothEdges: scale == 1);
        }

        texture.Finish(repeats: false, mipmapped: true);
    }

    private static T[] Enabled<T>(Node tree)
        where T : Component => [.. tree.AllInChildren<T>().Where(component => component.Enabled)];

    private static Atmosphere OverTheShoulder(Quaternion viewer) => new()
    {
        SunDirection = Quaternion.Euler(0, viewer.EulerAngles.Y, 0) * new Vector3(-0.5f, 0.75f, -0.6f),
        SkyLight = Color.Hex(0xB4C4F4),
        Bounce = Color.Hex(0xB0A0A0),
    };

    private void Draw(Snapshot snapshot, Surface surface)
    {
        var tree = snapshot.Subject();
        var models = Enabled<Model>(tree);
        var aspect = snapshot.Size.X / snapshot.Size.Y;
        var from = snapshot.From ?? Viewpoint.Framing(models, snapshot.Yaw, snapshot.Pitch, aspect, snapshot.Fill);
        var distance = Vector3.Distance(from.Position, from.Target);
        var own = tree.FindInChildren<Atmosphere>();
        var air = own ?? snapshot.Lighting ?? OverTheShoulder(from.Rotation);
        var view = new View(from.Position, from.Rotation, from.FieldOfView, aspect, air)
        {
            Near = Math.Min(distance / 10, 1),
            Far = Math.Max(distance * 4, air.FogEnd),
            ShadowRange = own is null ? distance * 2 : Math.Max(distance * 2, 130),
            Quality = RenderQuality.High,
            ShowsSky = own is not null,
            IsStill = true,
            UpsideDown = true,
        };
        views.Draw(new Cast(models, Enabled<Lamp>(tree), Enabled<BlobShadow>(tree)), view, surface);
    }
}

using Chicane.Game.Highway.Driving;
using Chicane.Game.HighwayContent.Rides;

namespace Chicane.Playtest.Playing;

/// <summary>How the highway camera shows the player's car, or the vehicle it has become.</summary>
public static class RideFraming
{
    /// <summary>The buttons drawn over the lower corners of the road.</summary>
    private static readonly string[] Corners = ["Left", "Right", "Rocket"];

    /// <summary>
    /// What is wrong with the picture of the car: cut by the picture's edge, or under one of the buttons, named with the
    /// pixels by which it is; null when it is whole and clear of them. Only solid, lit parts count: the glows, sparks and
    /// flames round the car may reach past it.
    /// </summary>
    /// <param name="slack">Pixels by which it may be so, and still count as whole and clear.</param>
    public static string? Fault(float slack = 0)
    {
        if (Camera.Main is not { } camera)
        {
            return null;
        }

        var solid = Solid();
        var size = camera.PixelSize;
        if (Pixels(camera, solid) is not var (min, max))
        {
            return null;
        }

        var cut = MathF.Max(MathF.Max(-min.X, -min.Y), MathF.Max(max.X - size.X, max.Y - size.Y));
        if (cut > slack)
        {
            return $"the car is cut by the picture's edge by {cut:0} px";
        }

        // Each part by its own box: one box round a winged car covers the corners beside its body, where the buttons are.
        var parts = solid.Select(model => Pixels(camera, [model])).OfType<(Vector2 Min, Vector2 Max)>().ToList();
        foreach (var control in Ui.VisibleControls().Where(control => Corners.Contains(control.Node.Name)))
        {
            // The buttons are round: the corners of their boxes cover nothing.
            var area = control.Node.Rect.ScreenArea;
            var radius = MathF.Min(area.Size.X, area.Size.Y) / 2;
            var under = parts.Max(part => radius - Vector2.Distance(Vector2.Clamp(area.Center, part.Min, part.Max), area.Center));
            if (under > slack)
            {
                return $"the car lies {under:0} px under the {control.Node.Name} button";
            }
        }

        return null;
    }

    /// <summary>
    /// Pixels across the car's solid parts, wings, blade or turret included, and their share of the picture's width; null
    /// off the highway or with the car out of sight.
    /// </summary>
    public static (float Pixels, float Share)? Width()
    {
        if (Camera.Main is not { } camera || PlayerMovement.instacne is not { Node.IsAlive: true }
            || Pixels(camera, Solid()) is not var (min, max))
        {
            return null;
        }

        var pixels = MathF.Min(max.X, camera.PixelSize.X) - MathF.Max(min.X, 0);
        return (pixels, pixels / camera.PixelSize.X);
    }

    /// <summary>The car's solid, lit models: not the glows, sparks and flames round it, nor the truck it stands on.</summary>
    public static List<Model> Solid() => PlayerMovement.instacne.Node.AllInChildren<Model>()
        .Where(model => model.IsRunning && !model.InWorldSpace && model.Material is { Blend: Blend.Opaque, Unlit: false } && model.Tint.A > 0)
        .Where(model => model.Node.FindInParents<TruckStandSpecialVehicle>() is null)
        .ToList();

    /// <summary>Pixels from the picture's corner to the near and far corners of the models' box; null for none in sight.</summary>
    private static (Vector2 Min, Vector2 Max)? Pixels(Camera camera, IEnumerable<Model> models)
    {
        var (box, size) = (ScreenBox.Of(camera, models), camera.PixelSize);
        return box.IsEmpty ? null : (new Vector2(box.Min.X, box.Min.Y) * size, new Vector2(box.Max.X, box.Max.Y) * size);
    }
}

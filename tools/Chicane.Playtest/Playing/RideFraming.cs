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
    /// pixels by which it is; null when it is whole and clear of them. Only solid parts count: the glows and sparks round
    /// the car may reach past it.
    /// </summary>
    public static string? Fault()
    {
        if (Camera.Main is not { } camera)
        {
            return null;
        }

        var solid = PlayerMovement.instacne.Node.AllInChildren<Model>()
            .Where(model => model.IsRunning && !model.InWorldSpace && model.Material.Blend == Blend.Opaque && model.Tint.A > 0)
            .Where(model => model.Node.FindInParents<TruckStandSpecialVehicle>() is null);
        var box = ScreenBox.Of(camera, solid);
        if (box.IsEmpty)
        {
            return null;
        }

        var size = camera.PixelSize;
        var (min, max) = (new Vector2(box.Min.X, box.Min.Y) * size, new Vector2(box.Max.X, box.Max.Y) * size);
        var cut = MathF.Max(MathF.Max(-min.X, -min.Y), MathF.Max(max.X - size.X, max.Y - size.Y));
        if (cut > 0)
        {
            return $"the car is cut by the picture's edge by {cut:0} px";
        }

        foreach (var control in Ui.VisibleControls().Where(control => Corners.Contains(control.Node.Name)))
        {
            // The buttons are round: the corners of their boxes cover nothing.
            var area = control.Node.Rect.ScreenArea;
            var radius = MathF.Min(area.Size.X, area.Size.Y) / 2;
            var nearest = Vector2.Clamp(area.Center, min, max);
            var under = radius - Vector2.Distance(nearest, area.Center);
            if (under > 0)
            {
                return $"the car lies {under:0} px under the {control.Node.Name} button";
            }
        }

        return null;
    }
}

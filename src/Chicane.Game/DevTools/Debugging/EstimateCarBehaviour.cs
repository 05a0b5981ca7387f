using Chicane.Game.DevTools.Immediate;
using Chicane.Game.Progression.Cars;

namespace Chicane.Game.DevTools.Debugging;

/// <summary>
/// Works out how long a car needs for a stretch of highway, for setting time limits. It leaves the physics at the
/// highway's step, so keep it out of the game's scenes.
/// </summary>
public sealed class EstimateCarBehaviour : Component, IGuiScript
{
    private const float HighwayStep = 0.04f;
    private const int StepsPerSecond = 25;

    /// <summary>Units a second for each highway speed unit.</summary>
    private const int SpeedScale = 100;

    public required CarsDatabaseScriptable CarsDatabaseScriptable { get; init; }

    public required string CarTag { get; set; }

    public float distanceInMeters { get; set; }

    /// <summary>The last estimate, in seconds.</summary>
    public float timRequired { get; private set; }

    public void Calculate()
    {
        Clock.StepLength = HighwayStep;
        var car = CarsDatabaseScriptable.GetCarDetails(CarTag).CarPerformanceEndless;
        var distance = distanceInMeters;

        // The products are written in the order that gives the logged digits.
        var initial = HighwayStep * 30.000002f * StepsPerSecond;
        var acceleration = car.CarMaxAcceleration * HighwayStep * StepsPerSecond * SpeedScale;
        var final = MathF.Sqrt((initial * initial) + (distance * (acceleration + acceleration)));
        if (final > car.CarTopSpeed * SpeedScale * HighwayStep * StepsPerSecond)
        {
            var top = HighwayStep * (car.CarTopSpeed * SpeedScale * StepsPerSecond);
            var toTop = acceleration == 0 ? 0 : (top - initial) / acceleration;
            var covered = (initial * toTop) + (acceleration * 0.5f * (toTop * toTop));
            timRequired = toTop + ((distance - covered) / top);
            Log.Info("Speed Limit Reached");
            Log.Info($"TIME REQURED {timRequired:G7}");
        }
        else
        {
            timRequired = (distance + distance) / (initial + final);
            Log.Info($"Initial Velocity {initial:G7}");
            Log.Info($"Acceleration {acceleration:G7}");
            Log.Info($"Final Velocity After Distance {final:G7}");
            Log.Info($"TIME REQUIRED {timRequired:G7}");
        }
    }

    public void OnGui(ImmediateGui gui)
    {
        var (width, height) = (Display.Size.X, Display.Size.Y);
        gui.Label(new GuiRect(width / 2, height / 2, width / 4, height / 6), $"Time:{timRequired:G7}", (int)width / 25);
    }
}

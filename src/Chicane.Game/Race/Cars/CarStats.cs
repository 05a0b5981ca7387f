namespace Chicane.Game.Race.Cars;

/// <summary>A car's standing in the race.</summary>
public sealed partial class CarStats : Component
{
    /// <summary>False once the car has finished or been eliminated.</summary>
    public bool isRacing { get; set; } = true;
}

namespace Chicane.Game.Progression.Cars;

/// <summary>Shows three authored figures, each 0 to 1, as bars.</summary>
/// <remarks>No scene holds it: the garage's car tab draws each car's figures as bars from its data.</remarks>
public sealed class CheckCarSpecifications : Component
{
    public float Speed { get; init; }
    public float Acceleration { get; init; }
    public float Grip { get; init; }
    public required Image Speed_UI { get; init; }
    public required Image Acceleration_UI { get; init; }
    public required Image Grip_UI { get; init; }

    public void Check_Spec() => (Speed_UI.FillAmount, Acceleration_UI.FillAmount, Grip_UI.FillAmount) = (Speed, Acceleration, Grip);
}

namespace Chicane.Content.Cars;

/// <summary>The nodes of one car's looks. It stands on the ground under its middle, faces +z and is about 2.4 by 4.7.</summary>
public sealed record CarModel
{
    /// <summary>Holds the chassis and the wheels, and no mesh.</summary>
    public required Node Root { get; init; }

    /// <summary>
    /// All but the wheels; lean, squat and bounce this. It rests at the root's origin, and all anchors are its children.
    /// </summary>
    public required Node Chassis { get; init; }

    /// <summary>Set its <see cref="Model.Paint"/> to repaint the car.</summary>
    public required Model Body { get; init; }

    /// <summary>The body, the wheels and the steering wheel.</summary>
    public required Model[] Models { get; init; }

    /// <summary>
    /// Front left, front right, rear left, rear right: unrotated, at the hubs. They roll about x and steer about y.
    /// </summary>
    public required Node[] Wheels { get; init; }

    public required float WheelRadius { get; init; }

    /// <summary>The parent for a seated driver.</summary>
    public required Node Seat { get; init; }

    /// <summary>Turns about its z; a negative angle steers right.</summary>
    public required Node SteeringWheel { get; init; }

    /// <summary>Where the left and the right hand hold the steering wheel; they turn with it.</summary>
    public required Node[] Grips { get; init; }

    /// <summary>Left and right, facing backwards.</summary>
    public required Node[] Exhausts { get; init; }

    public required Node[] HeadLamps { get; init; }

    public required Node[] TailLamps { get; init; }

    /// <summary>Left and right, on the flanks between the wheels.</summary>
    public required Node[] Sides { get; init; }

    /// <summary>In the air above the driver's head.</summary>
    public required Node Roof { get; init; }

    /// <summary>On the bodywork behind the driver.</summary>
    public required Node RearDeck { get; init; }

    /// <summary>On the bodywork ahead of the windscreen.</summary>
    public required Node Bonnet { get; init; }

    public required Node Nose { get; init; }

    public required Node Tail { get; init; }
}

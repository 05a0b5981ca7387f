namespace Chicane.Engine.Physics;

/// <summary>How a push is meant: spread over the next step or at once, and with or without regard to mass.</summary>
public enum ForceMode
{
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}

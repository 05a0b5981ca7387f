/*
 * Lists the strings that link the marks on a car's nodes to the effects that play there. CarVFX
 * groups emitters by them, so a mark must match exactly, or its group stays empty and nothing
 * plays.
 */
namespace Chicane.Game.Race.Cars;

/// <summary>The custom tags by which <see cref="CarVFX"/> finds a car's effects.</summary>
public static class CarEffectTags
{
    public const string Boost = "Boost Particles";
    public const string NosRocket = "Nos Rocket Particles";
    public const string Wind = "Wind Particles";
    public const string Dust = "Dust Particles";
    public const string Drift = "Drift Particles";
    public const string DriftSparks = "Drift Sparks";
    public const string WheelHaloParent = "Wheel Halo Parent";
    public const string WheelSparksParent = "Wheel Sparks Parent";
    public const string WheelHalo = "Wheel Halo";
    public const string WheelHaloGlow = "Wheel Halo Glow";
    public const string ShieldBroken = "Shield Broken Particles";
    public const string Hologram = "Hologram";
    public const string RocketFired = "Rocket Fired";
    /// <summary>
    /// Marks a place, not an emitter: CarVFX keeps the node itself.
    /// </summary>
    public const string LeftLightningOrigin = "Left Lightning Bolt Origin";
    public const string RightLightningOrigin = "Right Lightning Bolt Origin";
}

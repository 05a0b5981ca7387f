namespace Chicane.Game.Highway.Traffic;

/// <summary>A kind of traffic, and how many of it the pool holds.</summary>
public sealed record TrafficBehavior(string Traffic, Template trfficCar, int carFrequency);

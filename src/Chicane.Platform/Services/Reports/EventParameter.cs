namespace Chicane.Platform.Services.Reports;

/// <summary>A named text or number of a reported event. Names may repeat within an event.</summary>
public readonly record struct EventParameter(string Name, object? Value);

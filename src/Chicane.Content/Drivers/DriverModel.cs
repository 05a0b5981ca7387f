namespace Chicane.Content.Drivers;

/// <summary>The nodes of one driver's looks. Every joint is a node whose mesh is on a child; limbs hang down their -y.</summary>
public sealed record DriverModel
{
    /// <summary>Between the feet of a standing driver, at the hips of a seated one. It carries the animator.</summary>
    public required Node Root { get; init; }

    public required Animator Animator { get; init; }

    public required Node Hips { get; init; }

    public required Node Torso { get; init; }

    public required Node Head { get; init; }

    /// <summary>The head's mesh with the driver's own face. Only one of it and <see cref="BeatenFace"/> is active.</summary>
    public required Node Face { get; init; }

    /// <summary>The head's mesh with brows up and the mouth turned down, worn after a defeat.</summary>
    public required Node BeatenFace { get; init; }

    public required Limb LeftArm { get; init; }

    public required Limb RightArm { get; init; }

    /// <summary>
    /// Holds both legs. It is inactive on a seated driver, to save draws: activate it when the driver is thrown out.
    /// </summary>
    public required Node Legs { get; init; }

    /// <summary>Left and right.</summary>
    public required Node[] Thighs { get; init; }

    /// <summary>Left and right.</summary>
    public required Node[] Shins { get; init; }

    /// <summary>Every joint that has a mesh, parents first.</summary>
    public Node[] Joints => [Torso, Head, LeftArm.Upper, LeftArm.Lower, RightArm.Upper, RightArm.Lower, .. Thighs, .. Shins];
}

namespace Chicane.Content.Scenes.Home;

/// <summary>The nodes of the set in front of which the menus stand.</summary>
/// <param name="Root">The whole set, with its light.</param>
/// <param name="Turntable">The podium's disc, at the origin. Nothing here turns it.</param>
/// <param name="CarSpot">On the disc, turned so that a car shows its nose and its flank.</param>
/// <param name="DriverSpot">On a plinth beside the disc, facing the camera.</param>
public sealed record StageModel(Node Root, Node Turntable, Node CarSpot, Node DriverSpot);

namespace Chicane.Game.Highway.Hud;

/// <summary>The picture of a flying icon, and its size on the canvas.</summary>
public sealed record MovingUIAnimationDataset(Sprite animationsprite, Vector2 animationspritesize);

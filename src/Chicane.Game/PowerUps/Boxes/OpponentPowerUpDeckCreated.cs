namespace Chicane.Game.PowerUps.Boxes;

/// <summary>Announces the opponents' deck. The list is the live one, and a listener may change it.</summary>
public delegate void OpponentPowerUpDeckCreated(List<IPowerUp> PowerList);

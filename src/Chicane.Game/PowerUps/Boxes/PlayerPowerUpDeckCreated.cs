namespace Chicane.Game.PowerUps.Boxes;

/// <summary>Announces the player's deck.</summary>
public delegate void PlayerPowerUpDeckCreated(List<IPowerUp> PowerList);

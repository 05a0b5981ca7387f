using Chicane.Game.Foundation;

namespace Chicane.Game.Race;

/// <summary>Tells a car's body from its other colliders, which would set a trigger off a second time.</summary>
public static class RaceContacts
{
    extension(Collider collider)
    {
        public bool IsPlayerCar => collider.Node.Tag == Tags.MainCollider;

        public bool IsRaceCar => collider.Node.Tag is Tags.MainCollider or Tags.MainColliderOpponent;

        /// <summary>The layer of a main collider while no power or reset has moved it.</summary>
        public int OwnLayer => collider.IsPlayerCar ? Layers.PlayerCar : Layers.OpponentCars;
    }
}

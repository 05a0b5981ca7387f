using Chicane.Game.Foundation;

namespace Chicane.Game.Highway.Traffic;

/// <summary>Tells traffic from the other things that a trigger meets.</summary>
public static class TrafficContacts
{
    extension(Collider collider)
    {
        /// <summary>The car whose main trigger this is, unless it has been thrown already.</summary>
        public TrafficCarControllor? TrafficCar =>
            collider.Node.Layer == Layers.Traffic && collider.Node.Find<TrafficCarControllor>() is { CarThrownAway: false } car
                ? car
                : null;
    }
}

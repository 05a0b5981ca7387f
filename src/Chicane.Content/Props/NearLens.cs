namespace Chicane.Content.Props;

/// <summary>
/// How near the lens what the player drives past starts to fade (see <see cref="Model.NearFade"/>), so that a coin or a
/// bomb beside or under the camera is gone before the frame edge cuts it.
/// </summary>
public static class NearLens
{
    /// <summary>
    /// Metres. The highway camera is 9.5 m behind the car, whose nose is some 13 m out, so what the car meets is whole,
    /// and what it passes in the next lane fades beside it and is gone at 6 m.
    /// </summary>
    public const float Highway = 12;

    /// <summary>
    /// Metres, for the arrows painted on the lanes: they are gone this far ahead of the player's car, whether the camera
    /// follows close behind it or hangs high and far back over a ride. They warn of what comes from ahead, so one beside
    /// or under the car would warn of nothing, and a white one standing out of the car's roof would read as part of it.
    /// </summary>
    public const float RoadArrowsAhead = 15;

    /// <summary>Metres. The race camera follows 7 to 8 m behind the car: only what is behind its nose fades.</summary>
    public const float Race = 6;

    /// <summary>
    /// Metres, for the boards that stand at a circuit's verge. One that a car runs past close by spans a third of the picture
    /// while it is still 8 m out, so it sinks into the ground from beside the car's nose on (half faded, it read as glass) and
    /// is gone by the time it is level with the car. The bend that it warns of is read from 20 m and more.
    /// </summary>
    public const float RaceVerge = 12;

    extension(Node node)
    {
        /// <summary>Sets every model's fade ahead of the car that the view follows (see <see cref="Model.GoneAheadOfSubject"/>).</summary>
        public Node GoneAheadOfCar(float metres)
        {
            foreach (var model in node.AllInChildren<Model>(includeInactive: true))
            {
                model.GoneAheadOfSubject = metres;
            }

            return node;
        }

        /// <summary>Sets every model's fade in the tree, the inactive too.</summary>
        public Node FadesNearLens(float metres)
        {
            foreach (var model in node.AllInChildren<Model>(includeInactive: true))
            {
                model.NearFade = metres;
            }

            return node;
        }
    }
}
